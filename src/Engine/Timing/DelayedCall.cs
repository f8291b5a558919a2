namespace Bannerkeep.Engine.Timing;

/// <summary>A method waiting for its game time.</summary>
sealed class DelayedCall(Action method, double dueAt, float interval, int scheduledIn)
{
    /// <summary>Null once the call is over.</summary>
    public Action? Method { get; private set; } = method;
    public bool IsPending => Method is not null;

    public void Cancel() => Method = null;

    public void FireIfDue(World world)
    {
        var clock = world.Clock;
        if (Method is not { } due || clock.Now < dueAt - Clock.Tolerance || clock.StepCount == scheduledIn)
            return;

        if (interval > 0)
            dueAt += interval;
        else
            Cancel();
        world.Guard(due);
    }
}
