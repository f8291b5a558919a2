namespace Bannerkeep.Game.Gameplay.Units.Stats;

/// <summary>A set of stats in the form in which they are added up and shown.</summary>
public sealed class UnitStatsData(List<StatData>? statsData)
{
    /// <summary>Every stat, at 0.</summary>
    public UnitStatsData()
        : this(new StatList()) { }

    public List<StatData> StatsData { get; } = statsData ?? [];

    /// <summary>By position, so only right for a list in the order of <see cref="StatType"/>.</summary>
    public StatData? GetStat(StatType type) => StatsData.ElementAtOrDefault((int)type);

    public float GetStatValue(StatType type) => GetStat(type)?.Value ?? 0;

    public void AddStats(UnitStatsData other, bool canApplyPercent = false) =>
        AddStats(other.StatsData, canApplyPercent);

    public void AddStats(List<StatData> stats, bool canApplyPercent = false) =>
        stats.ForEach(stat => AddStats(stat, canApplyPercent));

    /// <param name="canApplyPercent">The stat is a bonus, which for speeds, ranges and times is a share of the value.</param>
    public void AddStats(StatData stat, bool canApplyPercent = false) =>
        AddStats(
            stat.StatType,
            stat.Value,
            canApplyPercent && ConfigConstants.IsDefineAddBase(stat.StatType),
            canApplyPercent
        );

    /// <summary>Improves every stat by a share of itself.</summary>
    public void AddStats(float multiplier) =>
        StatsData.ForEach(stat => stat.AddStat(multiplier, isPercent: true, canApplyBase: true));

    public void AddStats(StatType type, float value, bool isPercent, bool isApplyBase) =>
        StatsData.Find(stat => stat.StatType == type)?.AddStat(value, isPercent, isApplyBase);

    /// <summary>One line for each stat that is not 0.</summary>
    public string GetHubText(bool increase, bool showColor) =>
        string.Concat(
            StatsData.Where(stat => stat.Value != 0).Select(stat => stat.GetHubText(increase, showColor) + "\n")
        );
}
