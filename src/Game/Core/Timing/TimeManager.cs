namespace Bannerkeep.Game.Core.Timing;

/// <summary>The one calendar clock of the rules: the device's UTC time until the server has told its own.</summary>
/// <remarks>A "seconds" value is Unix time, and a day is a UTC day.</remarks>
public sealed partial class TimeManager : Singleton<TimeManager>
{
    public const long TIME_OF_DAY_SECONDS = ConfigConstants.TimeOfDaySeconds;
    public static readonly DateTime Jan1st1970 = DateTime.UnixEpoch;

    DateTime hadDateTime = DeviceNow;

    // Elapsed time is read from the monotonic clock, so that setting the device's date moves nothing.
    long setAt = Device.GetTimestamp();
    bool isSyncedTime;

    /// <summary>What the device says, which the player can set. Only for starting this clock.</summary>
    public static DateTime DeviceNow => Device.GetUtcNow().UtcDateTime;

    public static DateTime Now => Instance.hadDateTime + Device.GetElapsedTime(Instance.setAt);
    public static long NowInSeconds => GetTimeInSeconds(Now);

    /// <summary>Rules that must not run on the device's time alone test this.</summary>
    public static bool IsSyncedTime => Instance.isSyncedTime;

    public static DateTime StartTimeOfDay => Now.Date.AddMilliseconds(1);
    public static DateTime EndTimeOfDay => GetTimeEndDay(Now);
    public static long StartTimeOfDaySeconds => GetTimeInSeconds(StartTimeOfDay);
    public static long EndTimeOfDaySeconds => GetTimeInSeconds(EndTimeOfDay);
    public static long TimeRemainOfDaySeconds => EndTimeOfDaySeconds - NowInSeconds;

    static TimeProvider Device => World.Current.Ports.Clock;

    /// <summary>Sets the clock, unless the server has already done so in this run.</summary>
    public static void Setup(DateTime time, bool isSyncSuccess)
    {
        var clock = Instance;
        if (clock.isSyncedTime)
            return;

        clock.hadDateTime = ToUtc(time);
        clock.setAt = Device.GetTimestamp();
        clock.isSyncedTime = isSyncSuccess;
        Log.Info($"[Time] Current time UTC: {Now}");
        Log.Info($"[Time] Is sync time success: {isSyncSuccess}");
    }

    public static long GetTimeInSeconds(DateTime time) => TicksSinceEpoch(time) / TimeSpan.TicksPerSecond;

    public static long GetTimeInMiniseconds(DateTime time) => TicksSinceEpoch(time) / TimeSpan.TicksPerMillisecond;

    public static DateTime GetDateTimeFromSeconds(long seconds) => Jan1st1970.AddSeconds(seconds);

    public static DateTime GetDateTimeFromMiliseconds(long milliseconds) => Jan1st1970.AddMilliseconds(milliseconds);

    /// <summary>Negative once the time has passed.</summary>
    public static long GetTimeRemainInSeconds(long seconds) => seconds - NowInSeconds;

    /// <summary>The last millisecond of that date.</summary>
    public static DateTime GetTimeEndDay(DateTime time) =>
        DateTime.SpecifyKind(time.Date, DateTimeKind.Utc).AddDays(1).AddMilliseconds(-1);

    public static long GetTimeEndDayInSeconds(DateTime time) => GetTimeInSeconds(GetTimeEndDay(time));

    public static long GetTimeEndDayInSeconds(long seconds) => GetTimeEndDayInSeconds(GetDateTimeFromSeconds(seconds));

    public static long AddDayToSeconds(float days) => GetTimeInSeconds(Now.AddSeconds(TIME_OF_DAY_SECONDS * days));

    /// <summary>Counts from now too, despite its name.</summary>
    public static long AddDayToSecondsFromEndDay(float days) => AddDayToSeconds(days);

    /// <summary>Whole spans of 24 hours since that time.</summary>
    public static int GetDayTimeToNow(long seconds) => (int)((NowInSeconds - seconds) / TIME_OF_DAY_SECONDS);

    static long TicksSinceEpoch(DateTime time) => (ToUtc(time) - Jan1st1970).Ticks;

    static DateTime ToUtc(DateTime time) =>
        time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : DateTime.SpecifyKind(time, DateTimeKind.Utc);
}
