namespace Bannerkeep.Engine.Timing;

/// <summary>What a routine yields to say when it goes on. A plain value: waiting allocates nothing.</summary>
public readonly record struct Wait
{
    public static Wait NextStep => default;

    /// <summary>Goes on after the late updates of this step, or of the next when they have passed.</summary>
    public static Wait EndOfStep => new() { IsForEndOfStep = true };

    internal bool IsForEndOfStep { get; private init; }
    internal float GameTime { get; private init; }
    internal float RealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal Routine? Other { get; private init; }

    /// <summary>Game time. Zero or less means the next step.</summary>
    public static Wait Seconds(float seconds) => new() { GameTime = seconds };

    public static Wait RealSeconds(float seconds) => new() { RealTime = seconds };

    /// <summary>Tests the condition once in every step, from the next on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Goes on once another routine has ended; at once if it already has.</summary>
    public static Wait For(Routine routine) => new() { Other = routine };
}
