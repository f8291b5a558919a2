/*
 * Brackets the clock's reading between two stopwatches, one started before it and one after, so
 * that scheduling delays widen the allowed range and do not fail the test.
 */
using System.Diagnostics;
using Bannerkeep.Desktop.Windowing;

namespace Bannerkeep.Desktop.Tests.Windowing;

public sealed class WakefulClockTests
{
    [Fact]
    public void While_the_machine_is_awake_it_keeps_pace_with_a_stopwatch()
    {
        var (clock, atLeast) = (WakefulClock.ForThisMachine(), TimeSpan.FromMilliseconds(2));
        var around = Stopwatch.StartNew();
        var began = clock.GetTimestamp();
        var within = Stopwatch.StartNew();
        SpinWait.SpinUntil(() => within.Elapsed > 2 * atLeast);

        var elapsed = clock.GetElapsedTime(began);

        Assert.InRange(elapsed, atLeast, 2 * around.Elapsed);
    }
}
