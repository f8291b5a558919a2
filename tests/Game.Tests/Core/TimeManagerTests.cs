/*
 * Checks the game's clock, which is set from a server time and then runs on by itself, and the
 * texts made from spans of seconds. Most tests call TimeManager.Setup with a time around Midnight
 * and read the clock or the day's limits back. The countdown tests need no clock and only compare
 * texts.
 */
namespace Bannerkeep.Game.Tests.Core;

public sealed class TimeManagerTests : GameTest
{
    static readonly DateTime Midnight = new(2031, 7, 9, 0, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void The_clock_runs_on_from_the_moment_it_was_set_even_while_the_game_is_paused()
    {
        // Reads the clock before two hours pass, so that a Setup counting from the first use, and
        // not from its own call, would come out two hours late.
        _ = TimeManager.Now;
        Game.Clock.Advance(TimeSpan.FromHours(2));
        TimeManager.Setup(Midnight, isSyncSuccess: true);
        Assert.Equal(Midnight, TimeManager.Now);

        Time.Scale = 0;
        Game.Advance(5.5f);
        // Scale 0 stops game time but not this clock. Of the 5.5 s that pass, whole seconds count,
        // so 5.
        Assert.Equal(TimeManager.GetTimeInSeconds(Midnight) + 5, TimeManager.NowInSeconds);
    }

    [Fact]
    public void Only_the_first_answer_of_the_server_sets_the_clock()
    {
        TimeManager.Setup(Midnight.AddDays(-1), isSyncSuccess: false);
        Assert.False(TimeManager.IsSyncedTime);

        // The failed answer before this one did not count as a sync, so this is the first to set
        // the clock. Neither the later success nor the later failure may move it or undo the sync.
        TimeManager.Setup(Midnight, isSyncSuccess: true);
        TimeManager.Setup(Midnight.AddDays(1), isSyncSuccess: true);
        TimeManager.Setup(Midnight.AddDays(2), isSyncSuccess: false);

        Assert.Equal((Midnight, true), (TimeManager.Now, TimeManager.IsSyncedTime));
    }

    /// <summary>
    /// The last second of a day is number 86399, at which nothing remains. One second later a new
    /// day starts with 86399 to go.
    /// </summary>
    [Theory]
    [InlineData(0, 86399)]
    [InlineData(86399, 0)]
    [InlineData(86400, 86399)]
    public void A_day_ends_at_midnight_utc(int secondsAfterMidnight, long remaining)
    {
        TimeManager.Setup(Midnight.AddSeconds(secondsAfterMidnight), isSyncSuccess: true);

        Assert.Equal(remaining, TimeManager.TimeRemainOfDaySeconds);
        Assert.Equal(86399, TimeManager.EndTimeOfDaySeconds - TimeManager.StartTimeOfDaySeconds);
    }

    /// <summary>
    /// Time below zero shows as zero. 3725 s is 1 h 2 min 5 s, or 62 min 5 s where minutes are the
    /// largest unit; 360000 s is 100 h or 6000 min.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00", "00:00")]
    [InlineData(3725, "01:02:05", "62:05")]
    [InlineData(360000, "100:00:00", "6000:00")]
    public void The_largest_unit_of_a_countdown_does_not_wrap(long seconds, string hours, string minutes)
    {
        Assert.Equal(hours, TimeManager.FormatSecondsToHHMMSS(seconds));
        Assert.Equal(minutes, TimeManager.FormatSecondsToMMSS(seconds));
    }

    /// <summary>
    /// 90061 is 86400 + 3600 + 60 + 1, one of each unit. The largest long gives zeros instead of a
    /// huge count of days.
    /// </summary>
    [Theory]
    [InlineData(90061, "1d : 1h : 1m : 1s")]
    [InlineData(long.MaxValue, "0d : 0h : 0m : 0s")]
    public void A_long_countdown_is_labelled(long seconds, string text) =>
        Assert.Equal(text, TimeManager.FormatSecondsToDDHHMMSS(seconds, "d", "h", "m", "s"));
}
