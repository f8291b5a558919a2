namespace Bannerkeep.Engine.Platform;

/// <summary>Brings the results of work done outside into a step, so that game code never runs on another thread.</summary>
public sealed class Answers
{
    readonly List<(Task Work, Action Deliver)> awaited = [];

    /// <summary>
    /// Makes a step wait for the work that it starts. Without a window nobody minds, and every answer then comes in
    /// the next step, in every run.
    /// </summary>
    public bool HoldSteps { get; set; }

    /// <summary>Calls back once, in a later step, with the work ended one way or another.</summary>
    public void Await<TTask>(TTask work, Action<TTask> ended)
        where TTask : Task
    {
        awaited.Add((work, () => ended(work)));
        if (HoldSteps)
            Task.WaitAny(work);
    }

    internal void Deliver(World world)
    {
        if (awaited.Count == 0)
            return;

        foreach (var entry in awaited.ToArray())
            if (entry.Work.IsCompleted && awaited.Remove(entry))
                world.Guard(entry.Deliver);
    }
}
