/*
 * Reads through to the clock of World.Current on each access and stores nothing, so a change of
 * world shows at once. Setting Scale writes to that shared clock.
 */
namespace Bannerkeep.Engine.Timing;

/// <summary>The current world's <see cref="Clock"/>, in seconds.</summary>
public static class Time
{
    public const float RealDelta = Clock.StepSeconds;

    public static float Delta => World.Current.Clock.Delta;
    public static float Now => (float)World.Current.Clock.Now;
    public static float RealNow => (float)World.Current.Clock.RealNow;
    public static int StepCount => World.Current.Clock.StepCount;

    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }
}
