namespace Bannerkeep.Tools.Harness;

/// <summary>A wall clock that moves only with the game's steps, or when told to skip.</summary>
public sealed class SteppedClock : TimeProvider
{
    /// <summary>A fixed morning, so that a run does not depend on when it is made.</summary>
    long ticks = new DateTimeOffset(2027, 1, 4, 9, 0, 0, TimeSpan.Zero).UtcTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);
}
