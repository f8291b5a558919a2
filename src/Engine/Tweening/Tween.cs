namespace Bannerkeep.Engine.Tweening;

/// <summary>A value that changes over time. It runs on while its target is hidden, and ends when that is destroyed.</summary>
public sealed class Tween
{
    readonly float duration;
    readonly Action<float> apply;
    Func<float, float> ease = Ease.Out;
    Action? onComplete;
    double elapsed;
    bool realTime;

    Tween(SceneObject target, float duration, Action<float> apply)
    {
        (Target, this.duration, this.apply) = (target, duration, apply);
        target.World.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;
    internal SceneObject Target { get; }

    /// <summary>Calls <paramref name="apply"/> with an eased share of the way in each step, last with exactly 1.</summary>
    public static Tween Over(SceneObject target, float seconds, Action<float> apply) => new(target, seconds, apply);

    public static Tween Value(SceneObject target, float from, float to, float seconds, Action<float> set) =>
        new(target, seconds, share => set(from * (1 - share) + to * share));

    /// <summary>Ends every tween of a target: where it stands, or at its end and with its callback.</summary>
    public static void KillAll(SceneObject target, bool complete = false) => target.World.Tweens.Kill(target, complete);

    /// <summary>Replaces the default of <see cref="Ease.Out"/>.</summary>
    public Tween Eased(Func<float, float> shape)
    {
        ease = shape;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Keeps the tween going while the game is paused.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    public Tween Then(Action? callback)
    {
        onComplete += callback;
        return this;
    }

    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end and runs the callback.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        apply(ease(1));
        onComplete?.Invoke();
    }

    internal void Advance(Clock clock)
    {
        if (Target.IsDestroyed)
            Kill();
        if (!IsRunning)
            return;

        elapsed += realTime ? Clock.StepSeconds : clock.Delta;
        if (elapsed >= duration - Clock.Tolerance)
            Complete();
        else if (elapsed >= 0)
            apply(ease((float)(elapsed / duration)));
    }
}
