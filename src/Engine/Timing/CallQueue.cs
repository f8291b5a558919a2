namespace Bannerkeep.Engine.Timing;

/// <summary>The delayed calls of a world, sorted by time so that one which is not yet due costs nothing.</summary>
sealed class CallQueue(World world)
{
    const int FirstSweepAt = 1024;

    readonly PriorityQueue<DelayedCall, double> waiting = new();
    readonly List<DelayedCall> batch = [];
    long scheduled;
    int sweepAt = FirstSweepAt;

    public DelayedCall Schedule(Action method, float delay, float interval)
    {
        var call = new DelayedCall(method, world.Clock.Now + delay, interval, world.Clock.StepCount, scheduled++);
        waiting.Enqueue(call, call.DueAt);
        return call;
    }

    /// <summary>What is due together goes in the order it was scheduled.</summary>
    public void FireDue()
    {
        while (waiting.TryPeek(out _, out var dueAt) && dueAt <= world.Clock.Now)
            batch.Add(waiting.Dequeue());
        batch.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var call in batch)
            call.Fire(world);

        var needsSweep = waiting.Count >= sweepAt;
        if (needsSweep)
            TakeAll();
        PutBackPending();
        if (needsSweep)
            sweepAt = Math.Max(FirstSweepAt, 2 * waiting.Count);
    }

    // A cancelled call stays in the queue until its time, which may be hours away, so now and then all are looked at.
    void TakeAll()
    {
        foreach (var (call, _) in waiting.UnorderedItems)
            batch.Add(call);
        waiting.Clear();
    }

    void PutBackPending()
    {
        foreach (var call in batch)
            if (call.IsPending)
                waiting.Enqueue(call, call.DueAt);
        batch.Clear();
    }
}
