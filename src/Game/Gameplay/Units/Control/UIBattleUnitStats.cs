using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Units.Control;

/// <summary>The card that shows who the selected unit is, and its numbers as they stand.</summary>
public sealed class UIBattleUnitStats : Widget
{
    const int StatsInARow = 5;

    static readonly Listing[] Listings =
    [
        new(StatType.Health, "heart"),
        new(StatType.Damage, "damage"),
        new(StatType.Armor, "armor"),
        new(StatType.AttackSpeed, "attack_speed"),
        new(StatType.MoveSpeed, "move_speed"),
        new(StatType.LifeSteal, "life_steal"),
        new(StatType.CritRate, "crit_rate", HiddenAtZero: true),
        new(StatType.CritDamage, "crit_damage", HiddenAtZero: true),
        new(StatType.SpawnTime, "spawn_time", HiddenAtZero: true),
        new(StatType.ReduceCooldown, "cooldown", HiddenAtZero: true),
    ];

    readonly Image portrait = new Image { Radius = 10 }.Filling();
    readonly Label textName = Tiny().Wide(88);
    readonly Widget frame;
    readonly (Listing Listing, Widget Row, Label Value)[] rows = [.. Listings.Select(StatRow)];

    public UIBattleUnitStats(Widget buttonDeselect)
    {
        frame = Layers(portrait, textName.Pinned(Anchor.Bottom, 0, -2)).Padded(4, 4, 4, 8).Sized(74, 78);
        this.Skinned(Skins.Raised(Palette.Navy, radius: 18, lip: 5))
            .Padded(8, 7, 16, 11)
            .Blocking()
            .With(
                Row(frame, new Grid(StatsInARow, [.. rows.Select(row => row.Row)]) { Gap = 4 }),
                buttonDeselect.Pinned(Anchor.TopRight, -18, -12)
            );
    }

    public static string GetStatsDescription(IUnit unit, StatType stat) =>
        (unit.GetStatValue(stat) * (ConfigConstants.IsDefinePercent(stat) ? Percent.Whole : 1)).ToString(
            "F2",
            GameLocalize.Numbers
        );

    /// <summary>Shows a unit, or hides the card for none.</summary>
    public void SetData(IUnit? unit)
    {
        Active = unit is not null;
        if (unit is null)
            return;

        frame.Skin = Skins.Raised(unit.TeamType == TeamType.Ally ? Palette.Blue : Palette.Red, radius: 14, lip: 4);
        portrait.Sprite = World.Assets.Sprite(Portraits.PathOf(unit.UnitNameType, unit.TeamType));
        textName.Text = GameLocalize.GetUnitName(unit.UnitType);
        foreach (var ((stat, _, hiddenAtZero), row, value) in rows)
            (row.Active, value.Text) = (!hiddenAtZero || unit.GetStatValue(stat) > 0, GetStatsDescription(unit, stat));
    }

    static (Listing, Widget, Label) StatRow(Listing listing)
    {
        var value = Small().Named($"text{listing.Stat}");
        var pill = Layers(value, Glyph(listing.Icon, 30).Pinned(Anchor.Left, -4))
            .Skinned(Skins.Groove)
            .Padded(26, 0, 6, 1);
        return (listing, pill.Sized(96, 30).Inset(4, 0, 0, 0), value);
    }

    readonly record struct Listing(StatType Stat, string Icon, bool HiddenAtZero = false);
}
