namespace Bannerkeep.Engine.Timing;

/// <summary>A world's two times: real time, which every step advances alike, and game time, which is scaled.</summary>
public sealed class Clock
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    /// <summary>Absorbs rounding, so that a wait of one second takes sixty steps and not sixty-one.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>How fast game time runs from the next step on. Steps go on at 0.</summary>
    public float Scale { get; set; } = 1;
    public int StepCount { get; private set; }

    /// <summary>The game time that this step covers.</summary>
    public float Delta { get; private set; }
    public double Now { get; private set; }
    public double RealNow => StepCount / (double)StepsPerSecond;

    internal void Advance()
    {
        StepCount++;
        Delta = Scale * StepSeconds;
        Now += Scale / (double)StepsPerSecond;
    }
}
