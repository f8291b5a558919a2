using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Bannerkeep.Tools.Bench;

/// <summary>A clock that stands still while this thread waits for a processor. Only on Linux; elsewhere it is the wall's.</summary>
static class ThreadTime
{
    const int LinuxThreadClock = 3;

    public static TimeSpan Now =>
        OperatingSystem.IsLinux() && ReadClock(LinuxThreadClock, out var time) == 0
            ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : Stopwatch.GetElapsedTime(0);

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ReadClock(int clockId, out TimeSpec time);

    readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
