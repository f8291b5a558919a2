namespace Bannerkeep.Engine.Platform;

/// <summary>Where the statistics of play go.</summary>
public interface IAnalyticsSink
{
    /// <summary>Fails when nothing can be recorded on this machine.</summary>
    Task Open();

    /// <summary>Never blocks and never fails: a record that cannot be kept is dropped.</summary>
    void Record(AnalyticsRecord record);
}

/// <param name="Kind">Tells events from user properties and the like.</param>
public sealed record AnalyticsRecord(string Kind, string Name, IReadOnlyDictionary<string, object> Values);

/// <summary>Keeps records for a test to read.</summary>
public sealed class MemoryAnalytics : IAnalyticsSink
{
    public List<AnalyticsRecord> Records { get; } = [];

    public Task Open() => Task.CompletedTask;

    public void Record(AnalyticsRecord record) => Records.Add(record);
}
