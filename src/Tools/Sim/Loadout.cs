/*
 * Carries a player's strength from one save to another as plain data. Maximum makes up the
 * strongest kit and OfSave reads the current player's; Grant writes either into the save that is
 * current when it is called, as BattlePlan.PrepareSave does before a battle. Maximum is built
 * once, by a static initialiser that reads BestRunes, so BestRunes must stay declared above it.
 */
namespace Bannerkeep.Tools.Sim;

/// <summary>Everything that a player brings to a battle: heroes, upgrades and books.</summary>
public sealed record Loadout(List<Loadout.Hero> Heroes, List<Loadout.Upgrade> Upgrades, List<Loadout.Book> Books)
{
    const string Source = "tools";
    /// <summary>
    /// Copies of each book in Maximum.
    /// </summary>
    const int FullShelf = 5;

    /// <summary>Runes count double in pairs.</summary>
    static readonly RuneType[] BestRunes =
    [
        RuneType.Damage,
        RuneType.Damage,
        RuneType.Health,
        RuneType.Health,
        RuneType.AttackSpeed,
        RuneType.AttackSpeed,
    ];

    /// <summary>
    /// A rune's place in Runes is the slot it will be equipped in. Awakening may be higher than the
    /// game allows, because Grant caps it.
    /// </summary>
    public sealed record Hero(UnitType Type, int Level, UnitNameType Look, int Awakening, List<long> Runes);

    public sealed record Upgrade(StarType Tree, int Id);

    public sealed record Book(MagicBookType Type, long Count);

    /// <summary>
    /// Looked up at each use and not kept, so OfSave and Grant follow the current instance.
    /// </summary>
    static BaseUserData Save => BaseUserData.Instance;

    /// <summary>The top level, awakened Ember skins (or the first look of a kind that has none), five-star runes, every upgrade, and a few of each book.</summary>
    public static Loadout Maximum { get; } =
        new(
            [
                .. ConfigConstants.UnitDefaults.Select(type => new Hero(
                    type,
                    ConfigConstants.MaxLevelHero,
                    Enum.TryParse<UnitNameType>($"{type}_3", out var ember)
                        ? ember
                        : GamePlayUtils.GetSkinDefault(type),
                    Awakening: int.MaxValue,
                    [.. BestRunes.Select(rune => RuneItemData.IdOf(rune, ConfigConstants.MaxRuneStar))]
                )),
            ],
            [
                .. Enum.GetValues<StarType>()
                    .SelectMany(
                        _ => Enumerable.Range(0, ConfigConstants.NumberUpgradePanel),
                        (tree, id) => new Upgrade(tree, id)
                    ),
            ],
            [.. Enum.GetValues<MagicBookType>().Where(type => type >= 0).Select(type => new Book(type, FullShelf))]
        );

    /// <summary>What the running game's player has now.</summary>
    public static Loadout OfSave() =>
        new(
            [
                .. Save
                    .UnitUserData.GetUnits()
                    .Where(hero => hero.IsUnlocked)
                    .Select(hero => new Hero(
                        hero.UnitType,
                        hero.Level,
                        hero.SkinType,
                        hero.GetOrCreateSkin(hero.SkinType).Level,
                        hero.GetRunes().ConvertAll(rune => rune.Id)
                    )),
            ],
            [
                .. Enum.GetValues<StarType>()
                    .SelectMany(
                        Save.UpgradeUserData.GetUpgradeUnlocked,
                        (tree, node) => new Upgrade(tree, (int)node.Id)
                    ),
            ],
            Save.MagicBookUserData.MagicBooks.ConvertAll(book => new Book(book.MagicBookType, book.Quantity))
        );

    /// <summary>Hands it all to the player of a new save.</summary>
    public void Grant()
    {
        Heroes.ForEach(Grant);
        // This only unlocks: an upgrade that the loadout lacks stays as the save has it.
        foreach (var upgrade in Upgrades)
            Save.UpgradeUserData.GetUpgradeItem(upgrade.Tree, upgrade.Id).IsUnlocked = true;
        // The count replaces what was there and is not added to it, so granting twice gives no
        // more books. Runes differ, as each grant adds new ones.
        foreach (var book in Books)
            Save.MagicBookUserData.GetMagicBook(book.Type).Quantity = book.Count;
    }

    static void Grant(Hero kit)
    {
        // The unit is unlocked first, and its skin is unlocked before being selected.
        Save.UnitUserData.UnlockUnit(kit.Type);
        var hero = Save.UnitUserData.GetUnit(kit.Type);
        hero.Level = kit.Level;
        hero.UnlockSkin(kit.Look);
        hero.SelecSkin(kit.Look);
        // Maximum asks for int.MaxValue, which comes down here to the number of awakenings in the
        // game's data; a lower level from OfSave passes unchanged.
        hero.GetOrCreateSkin(kit.Look).Level = Math.Min(kit.Awakening, BaseData.Instance.UnitConfig.SkinAwakens.Count);
        foreach (var (slot, id) in kit.Runes.Index())
        {
            // With canSave false, and no save call in Grant, writing the save is left to the
            // caller.
            DataUtils.AddData(new BaseItem(id, 1, ItemType.Rune), Source, canSave: false);
            // Takes the rune just added to be the last in the list. Looking it up by id would be
            // ambiguous, since kits hold equal runes: Maximum puts the same damage rune in slots 0
            // and 1.
            Save.RuneUserData.Runes[^1].Equip(kit.Type, slot);
        }
    }
}
