using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Units.Control;

/// <summary>The card that shows who the selected unit is, and its numbers as they stand.</summary>
public sealed class UIBattleUnitStats : Widget
{
    const int StatsInARow = 5;

    static readonly StatType[] Always =
    [
        StatType.Health,
        StatType.Damage,
        StatType.Armor,
        StatType.AttackSpeed,
        StatType.MoveSpeed,
        StatType.LifeSteal,
    ];
    static readonly StatType[] WhenItHasThem =
    [
        StatType.CritRate,
        StatType.CritDamage,
        StatType.SpawnTime,
        StatType.ReduceCooldown,
    ];

    readonly Image portrait = new Image { Radius = 10 }.Filling();
    readonly Label textName = Tiny().Wide(92);
    readonly Widget frame;
    readonly (StatType Stat, Widget Row, Label Value)[] rows = [.. Always.Concat(WhenItHasThem).Select(StatRow)];

    public UIBattleUnitStats(Widget buttonDeselect)
    {
        frame = Layers(portrait, textName.Pinned(Anchor.Bottom, 0, -4)).Padded(4, 4, 4, 8).Sized(80);
        this.Skinned(Skins.Glass)
            .Padded(10, 6, 26, 6)
            .Blocking()
            .With(
                Row(frame, new Grid(StatsInARow, [.. rows.Select(row => row.Row)])),
                buttonDeselect.Pinned(Anchor.TopRight, -14, -8)
            );
    }

    public static string GetStatsDescription(IUnit unit, StatType stat) =>
        (unit.GetStatValue(stat) * (ConfigConstants.IsDefinePercent(stat) ? Percent.Whole : 1)).ToString("F2");

    /// <summary>Shows a unit, or hides the card for none.</summary>
    public void SetData(IUnit? unit)
    {
        Active = unit is not null;
        if (unit is null)
            return;

        frame.Skin = Skins.Raised(unit.TeamType == TeamType.Ally ? Palette.Blue : Palette.Red, radius: 14, lip: 4);
        portrait.Sprite = World.Assets.Sprite(Portraits.PathOf(unit.UnitNameType));
        textName.Text = GameLocalize.GetUnitName(unit.UnitType);
        foreach (var (stat, row, value) in rows)
            (row.Active, value.Text) = (
                Always.Contains(stat) || unit.GetStatValue(stat) > 0,
                GetStatsDescription(unit, stat)
            );
    }

    static (StatType, Widget, Label) StatRow(StatType stat)
    {
        var value = Small().Named($"text{stat}");
        var name = Text(TextStyles.Note with { Size = TextStyles.Tiny.Size }, LocalizeKey.GetStatName(stat));
        return (stat, Column(name, value).Gapped(-3).Wide(96), value);
    }
}
