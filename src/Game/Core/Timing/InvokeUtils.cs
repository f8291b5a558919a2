/*
 * Puts delayed and repeating calls on a scene object's own timers, and runs the action directly
 * when the delay or the repeat rate is zero or less. A null owner drops a timed call without a
 * word, but an immediate action still runs.
 */
namespace Bannerkeep.Game.Core.Timing;

/// <summary>Delayed calls in game time which, unlike the engine's, run at once when there is no delay.</summary>
public static class InvokeUtils
{
    public static void Invoke(this SceneObject? owner, Action action, float time)
    {
        if (time > 0)
            owner?.CallAfter(time, action);
        else
            RunAtOnce(action, time);
    }

    public static void InvokeRepeating(this SceneObject? owner, Action action, float time, float repeatRate)
    {
        // The rate alone decides: at zero or less the action runs once, now, and the first delay
        // is ignored.
        if (repeatRate > 0)
            owner?.CallEvery(repeatRate, action, firstAfter: time);
        else
            RunAtOnce(action, repeatRate);
    }

    public static void CancelInvoke(this SceneObject? owner) => owner?.CancelAllCalls();

    public static void CancelInvoke(this SceneObject? owner, Action action) => owner?.CancelCalls(action);

    /// <summary>
    /// A negative time is logged as an error, yet the action still runs.
    /// </summary>
    static void RunAtOnce(Action action, float time)
    {
        if (time < 0)
            Log.Error($"[Invoke] time < 0: {time}");
        action();
    }
}
