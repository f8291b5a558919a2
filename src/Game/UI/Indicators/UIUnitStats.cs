using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Indicators;

/// <summary>A unit's stats in two columns, each marked with how far it is from the unit's base value.</summary>
public sealed class UIUnitStats : Grid
{
    const float SmallestBonus = 0.01f;

    static readonly StatType[] Listed =
    [
        StatType.Health,
        StatType.Damage,
        StatType.Armor,
        StatType.AttackSpeed,
        StatType.MoveSpeed,
        StatType.LifeSteal,
        StatType.CritRate,
        StatType.CritDamage,
        StatType.SpawnTime,
        StatType.Cost,
        StatType.Population,
        StatType.ReduceCooldown,
    ];

    readonly Dictionary<StatType, Label> values = Listed.ToDictionary(stat => stat, _ => Small());

    public UIUnitStats(int columns = 2)
        : base(columns)
    {
        Gap = 6;
        this.With(Listed.Select(stat => StatRow(stat, values[stat])));
    }

    public static string GetStatsDescription(DynamicUnit unit, StatType stat)
    {
        var isPercent = ConfigConstants.IsDefinePercent(stat);
        var scale = isPercent ? 100 : 1;
        var current = unit.GetStatValue(stat);
        var bonus = scale * (current - unit.UnitData.CalculateBaseStats().GetStatValue(stat));
        return ConvertUtils.GetStatFormat(current * scale, isPercent) + GetStatsAffect(MathF.Abs(bonus));
    }

    public void SetData(DynamicUnit unit)
    {
        foreach (var (stat, label) in values)
            label.Text = GetStatsDescription(unit, stat);
    }

    static string GetStatsAffect(float bonus) =>
        bonus < SmallestBonus ? "" : $"(<color=green>{ConvertUtils.GetStatFormat(bonus, isPercent: false)}</color>)";

    static Widget StatRow(StatType stat, Label value) =>
        Row(Text(TextStyles.Note, LocalizeKey.GetStatName(stat)).Growing().Aligned(Align.Start), value)
            .Gapped(6)
            .Skinned(Skins.Well with { Radius = 10 })
            .Padded(10, 0)
            .Tall(36)
            .FillingWidth();
}
