/*
 * Opens the hero screen for a chosen unit, or the upgrade screen, and taps through to the tab or
 * popup to be shown. Open and WithRunes do the way there, while the other helpers alter the save.
 * Such changes are passed in as part of the stage argument, so they are called for before the
 * screen is opened.
 */
namespace Bannerkeep.Tools.Gallery.Shots;

/// <summary>The hero screen with its tabs and workbenches, and the upgrade trees.</summary>
sealed class HeroShots : IShotList
{
    const int RunesGranted = 6;

    public IEnumerable<Shot> Shots =>
        [
            new("hero_skills", stage => Open(stage, UnitType.Archer).Tap("buttonSkill1")),
            new("hero_castle", stage => Open(stage, UnitType.Castle)),
            new("hero_locked", stage => Open(stage.Do(() => Fighter.IsUnlocked = false), UnitType.Fighter)),
            new("hero_highest_level", stage => Open(stage.Do(MaxOutFighter), UnitType.Fighter).Wait(1)),
            new("hero_level_up", stage => Open(stage, UnitType.Hunter).Tap("buttonBuyLevelUp", "enterBtnUI")),
            new("hero_skins", stage => Open(stage, UnitType.SwordMan).Tap("tabSkins", "skinItems1")),
            new("hero_skins_offer", stage => Open(stage, UnitType.Warrior).Tap("tabSkins", "skinItems3")),
            new("hero_skins_locked", stage => Open(stage, UnitType.Castle).Tap("tabSkins", "skinItems7")),
            new(
                "hero_skins_stepped",
                stage => Open(stage, UnitType.Archer).Tap("tabSkins", "skinItems2", "buttonNext")
            ),
            new("hero_runes", stage => Open(stage, UnitType.SwordMan).Tap("tabRunes")),
            new("hero_runes_compose", stage => WithRunes(stage).Tap("bagRune5", "buttonCompose")),
            new("hero_runes_sell", stage => WithRunes(stage).Tap("buttonSell", "buttonAutoFill")),
            new("hero_runes_replace", stage => WithRunes(stage.Do(FillSlots)).Tap("buttonEquip")),
            new("upgrades_normal", stage => stage.PopUp(SceneNameConstants.UpgradeScene).Tap("node2")),
            new(
                "upgrades_nightmare",
                stage => stage.PopUp(SceneNameConstants.UpgradeScene).Tap("tabNightmare", "node8")
            ),
            new("upgrades_challenge", stage => stage.PopUp(SceneNameConstants.UpgradeScene).Tap("tabChallenge")),
        ];

    /// <summary>
    /// Fetches the unit from the current save at each use, so writes through it go to the save in
    /// force at that moment.
    /// </summary>
    static UnitItemData Fighter => BaseUserData.Instance.UnitUserData.GetUnit(UnitType.Fighter);

    /// <summary>
    /// Unlocks the unit as well, and takes the level from the number of purchasable levels, so the
    /// shot follows the configuration when levels are added.
    /// </summary>
    static void MaxOutFighter() =>
        (Fighter.IsUnlocked, Fighter.Level) = (true, BaseData.Instance.UnitConfig.BuyLevels.Count);

    static Stagehand Open(Stagehand stage, UnitType hero) =>
        stage.AddScreen(SceneNameConstants.SelectHeroScene, hero).Wait(1);

    /// <summary>
    /// Adds six runes of one kind and star before opening the mage's rune tab, which gives
    /// composing and selling several alike to work with. With FillSlots in the argument, the
    /// equipped runes enter the bag before these six.
    /// </summary>
    static Stagehand WithRunes(Stagehand stage)
    {
        for (var rune = 0; rune < RunesGranted; rune++)
            AddRune(RuneType.Health, star: 3);
        return Open(stage, UnitType.Mage).Tap("tabRunes");
    }

    static void FillSlots()
    {
        // Uses the slot number as the rune's kind too, so each slot gets a different kind. The
        // star wraps round: it starts at 0 and returns to 0 when the slot reaches MaxRuneStar.
        for (var slot = 0; slot < ConfigConstants.MaxRuneEquipSlot; slot++)
            AddRune((RuneType)slot, star: slot % ConfigConstants.MaxRuneStar).Equip(UnitType.Mage, slot);
    }

    /// <summary>
    /// Takes the first entry for the kind and star, and throws if there is none. The result is read
    /// from the end of the bag, so it relies on the bag adding new runes last.
    /// </summary>
    static RuneItem AddRune(RuneType kind, int star)
    {
        var bag = BaseUserData.Instance.RuneUserData;
        bag.AddRune(BaseData.Instance.RuneData.GetAllData(kind, star)[0]);
        return bag.Runes[^1];
    }
}
