namespace Bannerkeep.Engine.Timing;

/// <summary>A method waiting for its game time.</summary>
/// <param name="order">Its place among all calls ever scheduled.</param>
sealed class DelayedCall(Action method, double dueAt, float interval, int scheduledIn, long order)
{
    /// <summary>Null once the call is over.</summary>
    public Action? Method { get; private set; } = method;
    public bool IsPending => Method is not null;
    public double DueAt { get; private set; } = dueAt - Clock.Tolerance;
    public long Order => order;

    public void Cancel() => Method = null;

    /// <summary>Makes the call, unless it was only scheduled in this very step.</summary>
    public void Fire(World world)
    {
        if (Method is not { } due || world.Clock.StepCount == scheduledIn)
            return;

        if (interval > 0)
            DueAt += interval;
        else
            Cancel();
        world.Guard(due);
    }
}
