/*
 * Spends what the player has on the heroes: stars on upgrades, then levels, skills, runes and
 * skins on the hero screen. The static queries choose the next purchase from the save, and the
 * methods below them make it by tapping. Each loop asks its query again after a purchase, since
 * that changes the save and so the next choice. BuyUpgrades and TendHeroes both begin and end in
 * the camp, while the helpers of TendHeroes need the hero screen to be open.
 */
namespace Bannerkeep.Tools.Careers;

sealed partial class Quartermaster
{
    /// <summary>Kept back for books when a battle is lost.</summary>
    const int GemsInReserve = 80;
    const int SkillsOfAHero = 3;

    /// <summary>The castle and the hunters win no fights, so their levels and upgrades wait until they look this cheap.</summary>
    const float SupportMarkup = 2.5f;

    static IEnumerable<UnitItemData> Heroes => Save.UnitUserData.GetUnits().Where(hero => hero.IsUnlocked);

    static float Markup(UnitType hero) => hero.IsUnitWarrior() ? 1 : SupportMarkup;

    /// <summary>
    /// Picks the lowest price after markup: a support level at 100 counts as 250, so a warrior's at
    /// 240 goes first. MinBy passes over heroes without a price unless none has one, and CanPay
    /// then refuses the null.
    /// </summary>
    static UnitItemData? NextToLevel() =>
        Heroes
            .Where(hero => !hero.IsLevelReached)
            .MinBy(hero => hero.GetSpendNextLevel()?.Quantity * Markup(hero.UnitType));

    /// <summary>
    /// The warrior with the fewest runes comes first, which spreads them evenly. Null once all
    /// slots are full, which ends the loop in TendHeroes.
    /// </summary>
    static UnitItemData? NextForRune() =>
        Heroes
            .Where(hero => hero.UnitType.IsUnitWarrior() && hero.GetRunes().Count < ConfigConstants.MaxRuneEquipSlot)
            .MinBy(hero => hero.GetRunes().Count);

    static UpgradeItem? NextUpgrade() =>
        Heroes
            .Select(hero => (hero.UnitType, Node: FirstUnboughtOf(hero.UnitType)))
            .Where(branch => branch.Node is not null)
            .OrderBy(branch => branch.Node?.GetLocalData().Star * Markup(branch.UnitType))
            .Select(branch => branch.Node)
            .FirstOrDefault();

    /// <summary>
    /// All branches lie in one flat list, in the order of the UnitType values: the hero with value
    /// 2 has its nodes after two whole branches.
    /// </summary>
    static UpgradeItem? FirstUnboughtOf(UnitType hero) =>
        Save
            .UpgradeUserData.Normal.Skip((int)hero * ConfigConstants.NumberUpgradeBranch)
            .Take(ConfigConstants.NumberUpgradeBranch)
            .FirstOrDefault(node => !node.IsUnlocked);

    /// <summary>Ember beats Venom, which beats Thunder. The Royal skins do nothing.</summary>
    static int Rank(UnitNameType look) =>
        BaseData.Instance.UnitConfig.GetStatsSkin(look).Stats.Count > 0 ? ConvertUtils.GetIndexSkin((int)look) : 0;

    void BuyUpgrades()
    {
        if (!IsOpen(HomeType.Upgrade) || Affordable() is null)
            return;

        hands.Open("buttonUpgrade", SceneNameConstants.UpgradeScene);
        while (Affordable() is { } node)
        {
            hands.Tap($"node{node.Id}");
            hands.Tap("upgradeButton");
        }
        hands.ReturnToCamp();

        // Only the one node that NextUpgrade prefers is considered. While it is too dear the stars
        // are saved, even if another node could be paid for.
        static UpgradeItem? Affordable() =>
            NextUpgrade() is { } node && UpgradeScene.CanUpgrade(node, StarType.Normal) ? node : null;
    }

    void TendHeroes(bool dresses = true)
    {
        hands.Open("buttonHero", SceneNameConstants.SelectHeroScene);
        while (NextToLevel() is { } hero && CanPay(hero.GetSpendNextLevel()))
        {
            Show(hero, "tabSkills");
            hands.Open("buttonBuyLevelUp", SceneNameConstants.RequirePopupScene);
            hands.Confirm();
            hands.BackTo(SceneNameConstants.SelectHeroScene);
            // BackTo has closed the level-up popups by now, so the skill buttons can be reached.
            TrainSkills(hero);
        }

        // The best rune in the bag is the one that the tab offers.
        while (Save.RuneUserData.NumberSlotCurrent > 0 && NextForRune() is { } hero)
        {
            Show(hero, "tabRunes");
            hands.Tap("bagRune0");
            hands.Tap("buttonEquip");
        }

        foreach (var hero in dresses ? Heroes : [])
            Dress(hero);
        hands.ReturnToCamp();
    }

    void Show(UnitItemData hero, string tab)
    {
        // Steps towards the hero by comparing UnitType values, so the screen must list the heroes
        // in that order.
        while (SelectHeroScene.UnitSelected != hero.UnitType)
            hands.Tap(SelectHeroScene.UnitSelected < hero.UnitType ? "buttonNext" : "buttonPrev");
        hands.TryTap(tab);
    }

    void TrainSkills(UnitItemData hero)
    {
        while (hero.GetTrainPointRemain() > 0)
        {
            // The lowest skill is trained first, and a tie goes to the lower index: levels 2, 1, 1
            // give buttonSkill1.
            hands.Tap($"buttonSkill{Enumerable.Range(0, SkillsOfAHero).MinBy(id => hero.GetOrCreateSkill(id).Level)}");
            hands.Tap("buttonTrain");
        }
    }

    /// <summary>Wears the best skin owned. A fighter with none gets the cheapest, once gems can be spared.</summary>
    void Dress(UnitItemData hero)
    {
        var looks = hero.GetAllSkins();
        // The skin being worn is put first because MaxBy keeps the first of equals, so a skin of
        // the same rank causes no change.
        var best = looks.Where(hero.IsSkinUnlocked).Prepend(hero.SkinType).MaxBy(Rank);
        var cheapest = looks.Find(look => Rank(look) > 0);
        if (best != hero.SkinType)
            PutOn(best, "buttonEquip");
        else if (Rank(best) == 0 && hero.UnitType.IsUnitWarrior() && CanSpareFor(cheapest))
            PutOn(cheapest, "buttonBuySkin");

        void PutOn(UnitNameType look, string button)
        {
            Show(hero, "tabSkins");
            hands.Tap($"skinItems{looks.IndexOf(look)}");
            hands.Tap(button);
            hands.BackTo(SceneNameConstants.SelectHeroScene);
        }
    }

    /// <summary>
    /// False for a look that is locked or that no offer sells. The reserve is added to the price,
    /// so a skin at 100 needs 180 in hand.
    /// </summary>
    static bool CanSpareFor(UnitNameType look) =>
        DataUtils.CheckUnlockSkin(look) == DataUtils.Unlocked
        && BaseData.Instance.ShopData.UnitsHome.Find(offer => offer.FirstReward.Id == (long)look)?.BuyItem.SpendItem
            is { } price
        && CanPay(new BaseItem(0, price.Quantity + GemsInReserve, price.ItemType));
}
