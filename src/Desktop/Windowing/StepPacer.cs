using Bannerkeep.Engine.Timing;

namespace Bannerkeep.Desktop.Windowing;

/// <summary>Turns the time between frames into whole steps.</summary>
public sealed class StepPacer
{
    /// <summary>Beyond this the game slows down rather than spend ever longer catching up.</summary>
    const int MostStepsPerFrame = 5;

    /// <summary>A frame this near to a whole number of steps counts as exactly that, or timer noise would show as stutter.</summary>
    const double Jitter = 0.04;

    double owed;

    public int StepsFor(TimeSpan elapsed)
    {
        var steps = elapsed.TotalSeconds * Clock.StepsPerSecond;
        var isNearlyWhole = steps > 0.5 && Math.Abs(steps - Math.Round(steps)) < Jitter;
        owed = Math.Min(owed + (isNearlyWhole ? Math.Round(steps) : steps), MostStepsPerFrame);

        var due = (int)owed;
        owed -= due;
        return due;
    }
}
