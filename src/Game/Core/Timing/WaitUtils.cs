namespace Bannerkeep.Game.Core.Timing;

/// <summary>The waits of the game's routines. They count game time, and so stand still during a pause.</summary>
public static class WaitUtils
{
    public static Wait WAIT_FOR_END_OF_FRAME => Engine.Timing.Wait.EndOfStep;

    /// <summary>Zero or less means the next step.</summary>
    public static Wait Wait(float seconds) => Engine.Timing.Wait.Seconds(seconds);
}
