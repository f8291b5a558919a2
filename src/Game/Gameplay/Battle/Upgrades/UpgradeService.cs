namespace Bannerkeep.Game.Gameplay.Battle.Upgrades;

/// <summary>Turns the unlocked nodes of the Normal and Challenge trees into stats and combat rules for the player's troops.</summary>
public sealed partial class UpgradeService : Singleton<UpgradeService>
{
    public const int NoLevel = -1;

    /// <summary>The nodes that change a stat, by a share of its base value or by a flat amount.</summary>
    static readonly StatRow[] StatRows =
    [
        new(StarType.Normal, 0, ParseDataConstants.attack_speed_percent, StatType.AttackSpeed),
        new(StarType.Normal, 1, ParseDataConstants.damage_percent, StatType.Damage),
        new(StarType.Normal, 2, ParseDataConstants.health_percent, StatType.Health),
        new(StarType.Normal, 3, ParseDataConstants.crit_rate_percent, StatType.CritRate, IsFlat: true),
        new(StarType.Normal, 4, ParseDataConstants.crit_damage_percent, StatType.CritDamage, IsFlat: true),
        new(StarType.Challenge, 0, ParseDataConstants.move_speed_percent, StatType.MoveSpeed),
        new(StarType.Challenge, 2, ParseDataConstants.spawn_time_percent, StatType.SpawnTime),
    ];

    readonly Dictionary<UnitType, int> mapUpgradeCache = [];

    /// <summary>The highest unlocked position of a branch, or <see cref="NoLevel"/>.</summary>
    public static int GetLevel(StarType tree, int branch) =>
        UnlockedPositions(tree, branch).DefaultIfEmpty(NoLevel).Max();

    /// <summary>A number from the definition that all branches of a tree share at a position.</summary>
    public static float GetValue(StarType tree, int position, string key) =>
        BaseData.Instance.UpgradeData.GetUpgradeData(tree).ElementAtOrDefault(position)?.Stats.GetValue(key) ?? 0;

    /// <summary>What the trees add to a kind of unit that has the given stats.</summary>
    public UnitStatsData GetStats(UnitType unitType, UnitStatsData baseStats)
    {
        var increases = new UnitStatsData();
        foreach (var row in StatRows)
        {
            if (!UnlockedPositions(row.Tree, BranchOf(unitType)).Contains(row.Position))
                continue;

            var amount =
                GetValue(row.Tree, row.Position, row.Key) * (row.IsFlat ? 1 : baseStats.GetStatValue(row.Stat));
            increases.AddStats(row.Stat, amount, isPercent: false, isApplyBase: true);
        }
        return increases;
    }

    /// <summary>The level of a kind's branch in the Challenge tree.</summary>
    public int GetMaxLevelUpgrade(UnitType unitType)
    {
        if (!mapUpgradeCache.TryGetValue(unitType, out var level))
            mapUpgradeCache[unitType] = level = GetLevel(StarType.Challenge, BranchOf(unitType));
        return level;
    }

    public void ClearCache() => mapUpgradeCache.Clear();

    static int BranchOf(UnitType type) => (int)(type == UnitType.ArcherDefense ? UnitType.Castle : type);

    static IEnumerable<int> UnlockedPositions(StarType tree, int branch) =>
        BaseUserData
            .Instance.UpgradeUserData.GetUpgradeUnlocked(tree)
            .Where(node => node.Id / ConfigConstants.NumberUpgradeBranch == branch)
            .Select(node => (int)(node.Id % ConfigConstants.NumberUpgradeBranch));

    sealed record StatRow(StarType Tree, int Position, string Key, StatType Stat, bool IsFlat = false);
}
