/*
 * Describes what a rune of one kind and star grants, sells for and is called. Grants maps the kind
 * to a stat and to the key of its value in Stats; GetUnitStatsData turns that into unit stats, and
 * GetTotalStatsData adds the bonus of an active set. Prices come from the shared catalogue by
 * star, and texts from GameLocalize.
 */
namespace Bannerkeep.Game.Data.Runes;

/// <summary>The definition of one rune kind at one star.</summary>
public sealed class RuneItemData : ConfigItem
{
    /// <summary>
    /// Leaves room for stars 0 to 99 in each kind. CritRate is 4, so its star 3 has id 4 * 100 + 3
    /// = 403; a star of 100 would run into the next kind.
    /// </summary>
    public const int IdsPerType = 100;

    /// <summary>
    /// A kind without an entry here grants no stats and has a null ValueKey.
    /// </summary>
    static readonly Dictionary<RuneType, (StatType Stat, string Key)> Grants = new()
    {
        [RuneType.Damage] = (StatType.Damage, ParseDataConstants.damage),
        [RuneType.Armor] = (StatType.Armor, ParseDataConstants.armor),
        [RuneType.Health] = (StatType.Health, ParseDataConstants.health),
        [RuneType.AttackSpeed] = (StatType.AttackSpeed, ParseDataConstants.attack_speed_percent),
        [RuneType.CritRate] = (StatType.CritRate, ParseDataConstants.crit_rate_percent),
        [RuneType.CritDamage] = (StatType.CritDamage, ParseDataConstants.crit_damage_percent),
        [RuneType.LifeSteal] = (StatType.LifeSteal, ParseDataConstants.lifesteal_percent),
        [RuneType.Immortality] = (StatType.ReduceSpawnTime, ParseDataConstants.reduce_spawn_time_percent),
        [RuneType.Cooldown] = (StatType.ReduceCooldown, ParseDataConstants.reduce_cooldown_percent),
    };

    /// <summary>
    /// RuneItem copies this quantity when it is built from a definition.
    /// </summary>
    public RuneItemData()
        : base(ItemType.Rune) => Quantity = 1;

    public RuneType RuneType { get; set; }
    public int Star { get; set; }
    public UnitSkillData Stats { get; set; } = new();

    /// <summary>The name in <see cref="Stats"/> that this kind of rune reads.</summary>
    public string? ValueKey => Grants.GetValueOrDefault(RuneType).Key;

    /// <summary>False for the runes that shorten something.</summary>
    public bool IsIncrease => RuneType is not (RuneType.Immortality or RuneType.Cooldown);

    static RuneScriptableObject Catalogue => BaseData.Instance.RuneData;

    /// <summary>Icons and frames read the kind and the star back out of the id.</summary>
    public static long IdOf(RuneType runeType, int star) => (int)runeType * IdsPerType + star;

    public UnitStatsData GetUnitStatsData()
    {
        var stats = new UnitStatsData();
        if (Grants.TryGetValue(RuneType, out var grant))
            stats.AddStats(grant.Stat, Stats.GetValue(grant.Key), isPercent: false, isApplyBase: false);
        return stats;
    }

    /// <summary>
    /// The set bonus equals the rune's own stats, which is why an active set counts the rune twice.
    /// </summary>
    public UnitStatsData GetUnitSetStatsData() => GetUnitStatsData();

    public UnitStatsData GetTotalStatsData(bool isSetActive)
    {
        // A fresh object on each call, so adding the set bonus does not alter the definition. A
        // rune worth 10 gives 20 with its set active.
        var stats = GetUnitStatsData();
        if (isSetActive)
            stats.AddStats(GetUnitSetStatsData(), canApplyPercent: false);
        return stats;
    }

    /// <summary>
    /// The star is used as a list index, so the catalogue needs an entry for it; otherwise the call
    /// throws.
    /// </summary>
    public BaseItem GetSellReward() => Catalogue.GetSelReward(Star);

    public BaseItem GetComposeCost() => Catalogue.ComposeCost(Star);

    public BaseItem GetEstimateCost()
    {
        var reward = GetSellReward();
        // Works back from the selling price to the full value: a reward of 50 at a fraction of 0.5
        // gives 100, with decimals cut off. The clone keeps the catalogue's own reward unchanged.
        return reward.GetDataClone<BaseItem>().SetQuantity((long)(reward.Quantity / Catalogue.SellReducePercent));
    }

    /// <summary>
    /// Looked up by kind alone, so all stars of a kind share one name, while the description is
    /// looked up by the full id.
    /// </summary>
    public string GetName() => GameLocalize.GetItemName(ItemType.Rune, (long)RuneType);

    public string GetDescription() =>
        GameLocalize.GetItemDescription(ItemType.Rune, Id, [.. Stats.GetDescription(Color.Clear, 0, getAll: true)]);
}
