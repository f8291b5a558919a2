/*
 * Keeps a world's routines in one list and passes delayed calls on to a CallQueue. ResumeRoutines
 * also drops the routines that have ended; ResumeAtEndOfStep removes none.
 */
namespace Bannerkeep.Engine.Timing;

/// <summary>Resumes routines and fires delayed calls. What is due together goes in the order it was begun.</summary>
sealed class Scheduler(World world)
{
    readonly List<Routine> routines = [];
    readonly List<Routine> atEndOfStep = [];
    readonly CallQueue calls = new(world);

    public void Add(Routine routine) => routines.Add(routine);

    public DelayedCall Schedule(Action method, float delay, float interval) => calls.Schedule(method, delay, interval);

    public void FireDueCalls() => calls.FireDue();

    public void ResumeRoutines()
    {
        // Count is read again on each turn, so a routine begun by another is reached in this same
        // pass.
        for (var i = 0; i < routines.Count; i++)
        {
            Prefetch.AheadOf(routines, i);
            routines[i].ResumeIfDue(world.Clock);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void ResumeAtEndOfStep()
    {
        // Gathered first because a resumed routine may call Add, and a list must not change under
        // a foreach.
        foreach (var routine in routines)
            if (routine.WaitsForEndOfStep)
                atEndOfStep.Add(routine);
        foreach (var routine in atEndOfStep)
            routine.Resume();
        atEndOfStep.Clear();
    }
}
