namespace Bannerkeep.Game.Services.Analytics;

public enum AnalyticsParamType
{
    INT,
    LONG,
    FLOAT,
    STRING,
}

/// <summary>A named value of an event, typed by what it holds.</summary>
public sealed record AnalyticsParam(string Name, object? Value)
{
    public AnalyticsParamType AnalyticsParamType =>
        Value switch
        {
            int => AnalyticsParamType.INT,
            long => AnalyticsParamType.LONG,
            float => AnalyticsParamType.FLOAT,
            _ => AnalyticsParamType.STRING,
        };
}
