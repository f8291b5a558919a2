using System.Runtime.InteropServices;

namespace Bannerkeep.Desktop.Windowing;

/// <summary>The machine's clock, whose timestamps keep counting while it sleeps.</summary>
/// <remarks>
/// The game's calendar is a start time plus elapsed timestamps. The runtime's own stop with the lid closed on Linux and
/// macOS, so a game left open overnight would wake up in yesterday, with no energy regained.
/// </remarks>
public sealed partial class WakefulClock : TimeProvider
{
    const int LinuxBootTime = 7;
    const int MacMonotonic = 6;
    const long NanosecondsPerSecond = 1_000_000_000;

    readonly int clockId;

    WakefulClock(int clockId) => this.clockId = clockId;

    public override long TimestampFrequency => NanosecondsPerSecond;

    public static TimeProvider ForThisMachine()
    {
        if (OperatingSystem.IsLinux())
            return new WakefulClock(LinuxBootTime);
        return OperatingSystem.IsMacOS() ? new WakefulClock(MacMonotonic) : System;
    }

    public override long GetTimestamp() =>
        ReadClock(clockId, out var time) == 0
            ? time.Seconds * NanosecondsPerSecond + time.Nanoseconds
            : throw new InvalidOperationException($"The system has no clock {clockId}.");

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clockId, out TimeSpec time);

    readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
