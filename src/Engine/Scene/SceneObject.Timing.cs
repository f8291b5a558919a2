namespace Bannerkeep.Engine.Scene;

public abstract partial class SceneObject
{
    List<Routine>? routines;
    List<DelayedCall>? calls;

    /// <summary>Runs a routine up to its first wait now, and the rest in later steps. An inactive object runs none.</summary>
    public Routine Run(IEnumerator<Wait> body)
    {
        if (!ShouldBeLive)
            return Routine.None;

        var routine = new Routine(body, World);
        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        routine.Resume();
        if (routine.IsRunning)
            World.Scheduler.Add(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        if (routines is null)
            return;

        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Calls a method after some game time, in a later step even when the delay is 0.</summary>
    /// <remarks><c>InvokeUtils.Invoke</c> is the one that runs at once when there is no delay.</remarks>
    public void CallAfter(float seconds, Action method) => CallEvery(0, method, seconds);

    /// <summary>Calls a method in the next step, once what this step has begun is done.</summary>
    public void CallNextStep(Action method) => CallAfter(0, method);

    /// <summary>Calls a method after <paramref name="firstAfter"/> and then at every interval, until cancelled.</summary>
    public void CallEvery(float interval, Action method, float firstAfter)
    {
        if (IsDestroyed)
            return;

        calls ??= [];
        calls.RemoveAll(static call => !call.IsPending);
        calls.Add(World.Scheduler.Schedule(method, firstAfter, interval));
    }

    /// <summary>Cancels every pending call of a method. Two lambdas are never the same method: name it.</summary>
    public void CancelCalls(Action method)
    {
        if (calls is null)
            return;

        foreach (var call in calls)
            if (call.Method == method)
                call.Cancel();
    }

    public void CancelAllCalls()
    {
        if (calls is null)
            return;

        foreach (var call in calls)
            call.Cancel();
        calls.Clear();
    }
}
