/*
 * Runs the hero screen around one static choice, UnitSelected, from which Hero looks up the
 * player's record. LoadData is the full refresh: level, arrows, figure, runes and tab.
 * LoadCharacter is the smaller one, for the figure, its stats and the badges. Stepping to another
 * hero, choosing a skin or buying a level goes through LoadData, while rune changes and training
 * need only LoadCharacter. The tabs read the same static Hero, so UnitSelected has to be set
 * before any of them is refreshed.
 */
namespace Bannerkeep.Game.Meta.Heroes;

/// <summary>One hero on his dais, with his stats, his next level, and tabs for his skills, skins and runes.</summary>
public sealed partial class SelectHeroScene : KqController
{
    /// <summary>
    /// Zero-based, and tied to the order in which the constructor lists the tabs.
    /// </summary>
    const int RuneTab = 2;

    /// <summary>
    /// Static, so the choice outlasts the scene and reopening it without a hero returns to the same
    /// one. The hunter is the starting choice.
    /// </summary>
    static readonly WorldLocal<UnitType> unitSelected = new(() => UnitType.Hunter);

    /// <summary>After each of these the hero fights differently.</summary>
    static readonly EventID[] HeroChanges = [EventID.RuneEquip, EventID.RuneUnEquip, EventID.RuneCompose];

    readonly HeroStand stand = new();
    readonly TabbarWidget tabbar;
    readonly Label textName;
    readonly Label textLevel;
    readonly UIButtonBuyItem buttonBuyLevelUp;
    readonly Widget textLevelReached;
    readonly UIUnlockCondition textUnlockCondition;
    readonly UIUnitStats unitStats;
    readonly UIBaseButton buttonNext;
    readonly UIBaseButton buttonPrev;
    readonly UIRuneEquip uiRuneEquip = new();
    readonly UIRuneSell uiRuneSell = new();
    readonly UIRuneCompose uiRuneCompose = new();
    readonly UIHomeUnitRune uiUnitRune;

    /// <summary>The hero on show, or the one last shown.</summary>
    public static UnitType UnitSelected
    {
        get => unitSelected.Value;
        private set => unitSelected.Value = value;
    }

    /// <summary>The player's record of that hero.</summary>
    public static UnitItemData Hero => Save.UnitUserData.GetUnit(UnitSelected);

    static BaseUserData Save => BaseUserData.Instance;

    /// <summary>
    /// True from the ClickArcher2 step onwards until the tutorial is completed, not for that one
    /// step alone.
    /// </summary>
    static bool IsTeachingRunes =>
        Save.CommonUserData is { TutorialCompleted: false, TutorialStep: >= (int)TutorialStepType.ClickArcher2 };

    public override void OnSet(object? data)
    {
        // Other data, or a unit that is not a default hero, is ignored and the earlier choice
        // stands.
        if (data is UnitType hero && hero.IsUnitDefault())
            UnitSelected = hero;
        LoadData(canPlayAnimStart: false);
    }

    /// <summary>
    /// OnHide throws the figure away, so it has to be presented anew here. This is also where the
    /// start animation plays, which is why OnSet leaves it out.
    /// </summary>
    public override void OnShow() => LoadCharacter(canPlayAnimStart: true);

    public override void OnHide()
    {
        // The camp fills before the skins tab is disabled, and must not show a skin that was only tried on.
        Hero.SkinSelectedTemp = UnitNameType.None;
        stand.DisableUnit();
    }

    /// <summary>
    /// Registers exactly what OnDisable removes. A listener added to only one of the two would
    /// either outlive the screen's use or run twice after it is enabled again.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var change in HeroChanges)
            EventDispatcher.Instance.RegisterListener(change, HandleHeroChange);
        EventDispatcher.Instance.RegisterListener(EventID.OnSelectSkin, OnSelectSkin);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var change in HeroChanges)
            EventDispatcher.Instance.RemoveListener(change, HandleHeroChange);
        EventDispatcher.Instance.RemoveListener(EventID.OnSelectSkin, OnSelectSkin);
    }

    /// <summary>
    /// The figure is presented before a tab is selected, because the skills tab shows nothing while
    /// the stand is empty.
    /// </summary>
    void LoadData(bool canPlayAnimStart)
    {
        LoadLevel();
        // An arrow works only if the neighbour in that direction is a default hero, which is what
        // stops the stepping at both ends.
        buttonPrev.SetButtonData(UnitSelected.Prev().IsUnitDefault(), () => StepTo(UnitSelected.Prev()));
        buttonNext.SetButtonData(UnitSelected.Next().IsUnitDefault(), () => StepTo(UnitSelected.Next()));
        LoadCharacter(canPlayAnimStart);
        uiRuneEquip.SetData(UnitSelected, HandleClickRune);
        // A rune panel left open would still belong to the state before this refresh, so both are
        // closed.
        uiRuneSell.Active = uiRuneCompose.Active = false;

        if (IsTeachingRunes)
            tabbar.Select(RuneTab);
        else if (!tabbar.InitSelect())
            tabbar.Select(tabbar.ActiveIndex);
    }

    /// <summary>
    /// A null cost means there is no next level. Otherwise the hero's lock decides between the buy
    /// button and the unlock condition.
    /// </summary>
    void LoadLevel()
    {
        var cost = Hero.GetSpendNextLevel();
        // Levels are stored from zero, so a stored 0 reads as 1.
        textLevel.Text = $"{Hero.Level + 1}";
        textLevelReached.Active = cost is null;
        buttonBuyLevelUp.Active = cost is not null && Hero.IsUnlocked;
        if (cost is not null)
            buttonBuyLevelUp.SetData(cost, alwayActive: true, HandleClickUpgradeLevel);

        // Maps count from zero too: a stored 4 is shown as 5. A hero without an entry falls back
        // to 0, shown as 1.
        var map = BaseData.Instance.UnlockData.UnlockUnits.Find(entry => entry.UnitType == UnitSelected)?.Map ?? 0;
        textUnlockCondition.SetData(
            cost is not null && !Hero.IsUnlocked,
            GameLocalize.GetTextFormat(LocalizeKey.condition_reach_map, map + 1)
        );
    }

    void LoadCharacter(bool canPlayAnimStart)
    {
        textName.Text = Hero.HeroName;
        // Present may keep the figure or replace it, so the stats are taken from the one it
        // returns.
        unitStats.SetData(stand.Present(Hero, canPlayAnimStart));
        BadgeController.UpdateBadge(BadgeType.TabSkillsHero, Hero);
        BadgeController.UpdateBadge(BadgeType.HeroNext, UnitSelected);
        BadgeController.UpdateBadge(BadgeType.HeroPrev, UnitSelected);
    }

    void StepTo(UnitType hero)
    {
        // Has to come before the next line: Hero follows UnitSelected, so afterwards this would
        // clear the new hero's look and leave the old one's tried-on skin in place.
        Hero.SkinSelectedTemp = UnitNameType.None;
        UnitSelected = hero;
        LoadData(canPlayAnimStart: true);
    }

    void HandleHeroChange(SceneObject sender, object? argument) => LoadCharacter(canPlayAnimStart: true);

    /// <summary>A figure in another look goes first, so that the new one comes in the look just chosen.</summary>
    void OnSelectSkin(SceneObject sender, object? skin)
    {
        // If the old figure were still up, Present would replace it and clear the tried-on look in
        // that figure's data, which is the look just chosen. With the stand empty that step is
        // skipped.
        if (stand.Unit is { } shown && skin is UnitNameType look && shown.UnitNameType != look)
            stand.DisableUnit();
        LoadData(canPlayAnimStart: true);
    }

    void HandleClickRune(RuneItem? rune)
    {
        if (tabbar.ActiveIndex != RuneTab)
            tabbar.Select(RuneTab);
        uiUnitRune.HandleOnClickRune(rune);
    }

    void HandleClickUpgradeLevel()
    {
        // The cost is worked out again at the click. At the highest level it is null, and then, or
        // with too little currency, no confirmation opens.
        if (Hero.GetSpendNextLevel() is { } cost && DataUtils.CheckEnoughCurrency(cost))
            SceneUtils.Confirm(LocalizeKey.require_uplevelhero, () => BuyLevel(cost), [cost]);
    }

    void BuyLevel(BaseItem cost)
    {
        // Not saved at this point, since the price would then be booked while the level is still
        // missing.
        DataUtils.AddSpentData(cost, AnalyticsConstants.home_unit_skill, canSave: false);
        DataUtils.AddData(new BaseItem((int)UnitSelected, 1, ItemType.UnitLevel), AnalyticsConstants.home_unit_skill);
        LoadData(canPlayAnimStart: true);
        // Comes after LoadData, which may put up a new figure; an effect played earlier could go
        // with the old one.
        stand.Play(EffectNames.LevelUp);
        GameSound.InstanceOrNull?.PlaySound(SoundType.LevelUp);
    }
}
