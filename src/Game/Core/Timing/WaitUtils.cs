namespace Bannerkeep.Game.Core.Timing;

/// <summary>The waits of the game's routines. They count game time, and so stand still during a pause.</summary>
public static class WaitUtils
{
    public static Wait WAIT_FOR_END_OF_FRAME => Engine.Timing.Wait.EndOfStep;

    /// <summary>Zero or less means the next step.</summary>
    public static Wait Wait(float seconds) => Engine.Timing.Wait.Seconds(seconds);
}

/// <summary>The same waits under their longer names.</summary>
public static class WaitRoutineUtils
{
    public static Wait WAIT_FOR_END_OF_FRAME => WaitUtils.WAIT_FOR_END_OF_FRAME;

    public static Wait WaitForSeconds(float seconds) => WaitUtils.Wait(seconds);
}
