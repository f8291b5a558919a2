/*
 * Lays out one row for each stat in Listed and fills in the figures from a unit. The labels are
 * made once and kept by stat in values; SetData only rewrites their texts, so it has to be called
 * again after the unit's stats change. GetStatsDescription builds each text and is static, so it
 * also works without a grid.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Indicators;

/// <summary>A unit's stats in columns, each marked with how far it is from the unit's base value.</summary>
public sealed class UIUnitStats : Grid
{
    const float SmallestBonus = 0.01f;

    static readonly (StatType Stat, string Icon)[] Listed =
    [
        (StatType.Health, "heart"),
        (StatType.Damage, "damage"),
        (StatType.Armor, "armor"),
        (StatType.AttackSpeed, "attack_speed"),
        (StatType.MoveSpeed, "move_speed"),
        (StatType.LifeSteal, "life_steal"),
        (StatType.CritRate, "crit_rate"),
        (StatType.CritDamage, "crit_damage"),
        (StatType.SpawnTime, "spawn_time"),
        (StatType.Cost, "food"),
        (StatType.Population, "population"),
        (StatType.ReduceCooldown, "cooldown"),
    ];

    /// <summary>
    /// Listed feeds both the labels and the rows, so a new entry there is enough; the same stat
    /// twice would make ToDictionary throw.
    /// </summary>
    readonly Dictionary<StatType, Label> values = Listed.ToDictionary(row => row.Stat, _ => Small());

    public UIUnitStats(int columns = 2)
        : base(columns)
    {
        Gap = 4;
        this.With(Listed.Select(row => StatRow(row.Stat, row.Icon, values[row.Stat])));
    }

    public static string GetStatsDescription(DynamicUnit unit, StatType stat)
    {
        var isPercent = ConfigConstants.IsDefinePercent(stat);
        var scale = isPercent ? 100 : 1;
        var current = unit.GetStatValue(stat);
        // Scaled like the figure itself: for a percent stat, 0.25 on a base of 0.2 gives 25 with a
        // bonus of 5.
        var bonus = scale * (current - unit.UnitData.CalculateBaseStats().GetStatValue(stat));
        // Only the size of the distance is passed on, so 8 and 12 on a base of 10 are both marked
        // 2.
        return ConvertUtils.GetStatFormat(current * scale, isPercent) + GetStatsAffect(MathF.Abs(bonus));
    }

    public void SetData(DynamicUnit unit)
    {
        foreach (var (stat, label) in values)
            label.Text = GetStatsDescription(unit, stat);
    }

    static string GetStatsAffect(float bonus) =>
        bonus < SmallestBonus ? "" : $"(<color=green>{ConvertUtils.GetStatFormat(bonus, isPercent: false)}</color>)";

    static Widget StatRow(StatType stat, string icon, Label value) =>
        Row(Glyph(icon, 26), Text(TextStyles.Note, LocalizeKey.GetStatName(stat)).Growing().Aligned(Align.Start), value)
            .Gapped(6)
            .Skinned(Skins.Well with { Radius = 10 })
            .Padded(5, 0, 8, 0)
            .Tall(36)
            .FillingWidth();
}
