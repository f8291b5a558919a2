namespace Bannerkeep.Engine.Timing;

/// <summary>A piece of game logic that spans steps. Start one with <see cref="SceneObject.Run"/>.</summary>
public sealed class Routine
{
    readonly World? world;
    IEnumerator<Wait>? body;
    Wait wait;
    int waitingSince;
    double dueAt;

    internal Routine(IEnumerator<Wait>? body, World? world) => (this.body, this.world) = (body, world);

    /// <summary>A routine that is not running: what a field holds until it is given one.</summary>
    public static Routine None { get; } = new(null, null);

    public bool IsRunning => body is not null;
    internal bool WaitsForEndOfStep => IsRunning && wait.IsForEndOfStep;

    public void Stop() => (body, wait) = (null, default);

    internal void ResumeIfDue(Clock clock)
    {
        if (wait.IsForEndOfStep || waitingSince == clock.StepCount)
            return;

        if (wait.GameTime > 0 ? clock.Now >= dueAt : wait.RealTime <= 0 || clock.RealNow >= dueAt)
            Resume();
    }

    internal void Resume()
    {
        if (body is null || world is null || wait.Other is { IsRunning: true })
            return;

        try
        {
            if (wait.Condition?.Invoke() ?? true)
                RunToNextWait(world.Clock);
        }
        catch (Exception exception)
        {
            Stop();
            world.Report(exception);
        }
    }

    void RunToNextWait(Clock clock)
    {
        // The body may stop its own routine, so it is looked at again after each stretch.
        while (body is not null && body.MoveNext() && body is not null)
        {
            wait = body.Current;
            if (wait.Other is { IsRunning: false })
                continue;

            waitingSince = clock.StepCount;
            dueAt = (wait.GameTime > 0 ? clock.Now + wait.GameTime : clock.RealNow + wait.RealTime) - Clock.Tolerance;
            return;
        }
        Stop();
    }
}
