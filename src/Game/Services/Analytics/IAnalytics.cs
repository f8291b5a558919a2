/*
 * Defines what a further analytics service must offer, with two implementations that send nothing
 * anywhere: one logs the names, the other ignores events and properties.
 */
namespace Bannerkeep.Game.Services.Analytics;

/// <summary>A further analytics service, for a build that wants one.</summary>
public interface IAnalytics
{
    void Init(Action<bool>? callback, bool isTest);

    /// <summary>
    /// Each argument takes its type from its value: 3 is INT and 3L is LONG, but a double such as
    /// 3.0 falls through to STRING.
    /// </summary>
    void LogEvent(string name, params AnalyticsParam[] arguments);

    void LogProperty(string name, object? value);
}

/// <summary>Only writes the names to the log.</summary>
public sealed class DefaultAnalytics : IAnalytics
{
    public void Init(Action<bool>? callback, bool isTest) => callback?.Invoke(false);

    /// <summary>
    /// The arguments are left out of the log line.
    /// </summary>
    public void LogEvent(string name, params AnalyticsParam[] arguments) => Log.Info($"[Analytics] event:{name}");

    public void LogProperty(string name, object? value) => Log.Info($"[Analytics] property: {name}");
}

/// <summary>Reports nothing.</summary>
public sealed class FacebookAnalytics : IAnalytics
{
    public void Init(Action<bool>? callback, bool isTest)
    {
        if (isTest)
            callback?.Invoke(false);
    }

    public void LogEvent(string name, params AnalyticsParam[] arguments) { }

    public void LogProperty(string name, object? value) { }
}
