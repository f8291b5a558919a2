/*
 * Turns second counts and dates into text, and dates into numbers made of their digits. The two
 * colon formats treat a negative duration as zero, while the labelled ones go through ToSpan and
 * keep the sign.
 */
namespace Bannerkeep.Game.Core.Timing;

public sealed partial class TimeManager
{
    /// <summary>The hours go past 24: 90061 is "25:01:01".</summary>
    public static string FormatSecondsToHHMMSS(long duration)
    {
        // The rest is always less than an hour, so the minutes that FormatSecondsToMMSS writes
        // stay below 60 here.
        var (hours, rest) = Math.DivRem(Math.Max(duration, 0), ConfigConstants.TimeOfHourSeconds);
        return $"{hours:00}:{FormatSecondsToMMSS(rest)}";
    }

    /// <summary>The minutes go past 60: 3725 is "62:05".</summary>
    public static string FormatSecondsToMMSS(long duration)
    {
        var (minutes, seconds) = Math.DivRem(Math.Max(duration, 0), ConfigConstants.TimeOfMinuteSeconds);
        return $"{minutes:00}:{seconds:00}";
    }

    /// <summary>90061 is "1d : 1h : 1m : 1s".</summary>
    public static string FormatSecondsToDDHHMMSS(long duration, string day, string hour, string minute, string second)
    {
        var span = ToSpan(duration);
        // Each part of a negative span carries its own sign: -61 gives 0 days, 0 hours, -1 minutes
        // and -1 seconds.
        return $"{span.Days}{day} : {span.Hours}{hour} : {span.Minutes}{minute} : {span.Seconds}{second}";
    }

    /// <summary>The hours keep their fraction: 5400 is "1.5h : 30m : 0s".</summary>
    public static string FormatSecondsToHHMMSS(long duration, string hour, string minute, string second)
    {
        var span = ToSpan(duration);
        return $"{span.TotalHours}{hour} : {span.Minutes}{minute} : {span.Seconds}{second}";
    }

    public static string FormatSecondsToYYYYMMDD(long seconds) => $"{GetDateTimeFromSeconds(seconds):yyyy-MM-dd}";

    /// <summary>
    /// 5 March 2024 becomes 20240305. Such numbers compare in date order, but subtracting them does
    /// not count days.
    /// </summary>
    public static long FormatTimeToDays(DateTime time) => long.Parse($"{time:yyyyMMdd}");

    /// <summary>The hour is on the 12-hour clock.</summary>
    public static long FormatTimeToSeconds(DateTime time) => long.Parse($"{time:yyyyMMddhhmmss}");

    /// <summary>
    /// A duration outside the range of TimeSpan is logged and shown as zero, so a label never
    /// throws for it.
    /// </summary>
    static TimeSpan ToSpan(long duration)
    {
        try
        {
            return TimeSpan.FromSeconds(duration);
        }
        catch (ArgumentOutOfRangeException tooLong)
        {
            Log.Exception(tooLong);
            return TimeSpan.Zero;
        }
    }
}
