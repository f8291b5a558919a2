/*
 * Runs the upgrade screen: it shows the selected node, sells it for stars and resets what was
 * bought. A selection in a panel arrives at ReloadData, which rebuilds the details and binds the
 * buy button to that node and tree. Buying and resetting both change the save data first and then
 * go through Commit, which refreshes what is derived from it. The static rules here also serve the
 * panels, so node colours and the buy button agree.
 */
namespace Bannerkeep.Game.Meta.Upgrades;

/// <summary>Where the stars of each difficulty are spent on that difficulty's tree.</summary>
public sealed partial class UpgradeScene : KqController
{
    const float CheerScale = 0.3f;
    const float CheerSeconds = 0.5f;

    readonly TabbarWidget tabbar;
    readonly UIButtonBuyItem upgradeButton;
    readonly UIBaseButton resetButton;
    readonly UIUpgradeItem itemInfo;
    readonly Widget upgradedGo;
    readonly Widget raysGo;
    readonly Image imageBranch;
    readonly Label textBranch;
    readonly Label textName;
    readonly Label textDescription;
    readonly Label textCondition;

    static UpgradeUserData Trees => BaseUserData.Instance.UpgradeUserData;

    /// <summary>
    /// Three things must hold: the node is not yet bought, its stars are at hand, and the node
    /// below it is bought.
    /// </summary>
    public static bool CanUpgrade(UpgradeItem node, StarType tree) =>
        !node.IsUnlocked && StarsMissing(node, tree) <= 0 && MissingPrevious(node, tree) is null;

    public static bool CanReset(StarType tree) => Trees.GetUpgradeUnlocked(tree).Count > 0;

    /// <summary>
    /// A whole number as data picks the tab to open, and anything else, null included, leaves the
    /// tab bar's own initial index. Star use is calculated before the tab is selected, because a
    /// loading panel asks CanUpgrade, which reads the remaining stars.
    /// </summary>
    public override void OnSet(object? data)
    {
        if (data is int tab)
            tabbar.InitialIndex = tab;
        resetButton.Active = GameSetup.IsTest;
        Trees.CalculateStarUse();
        tabbar.Select(tabbar.InitialIndex);
        UpdateBadge();
    }

    /// <summary>
    /// Zero or less means that the price can be paid: a price of 3 with 1 star left gives 2, and
    /// with 5 left gives -2.
    /// </summary>
    static int StarsMissing(UpgradeItem node, StarType tree) =>
        node.GetLocalData().Star - Trees.GetStarUpgradeRemain(tree);

    /// <summary>The node below on the branch, while it has still to be bought.</summary>
    static UpgradeItem? MissingPrevious(UpgradeItem node, StarType tree)
    {
        // A node whose previous id leads back to itself has nothing below it, so it counts as
        // having no missing predecessor.
        var previous = Trees.GetUpgradeItem(tree, Trees.GetPreviousId((int)node.Id));
        return previous == node || previous.IsUnlocked ? null : previous;
    }

    static string NameOf(UpgradeItem node, StarType tree) =>
        GameLocalize.GetUpgradeName(tree, node.GetLocalData().UpgradeId);

    static string ConditionOf(UpgradeItem node, StarType tree)
    {
        // An empty text stands for nothing in the way: the node is bought or can be bought now.
        if (node.IsUnlocked || CanUpgrade(node, tree))
            return "";
        // Named before the stars, so a player who lacks both is told only about the node below.
        if (MissingPrevious(node, tree) is { } previous)
            return GameLocalize.GetTextFormat(HeroText.upgrade_needs_previous, NameOf(previous, tree));
        // Only a shortage of stars can be left here, so the number shown is above zero.
        return GameLocalize.GetTextFormat(
            HeroText.upgrade_needs_stars,
            StarsMissing(node, tree),
            GameLocalize.GetText(DifficultyKey(tree))
        );
    }

    static string DifficultyKey(StarType tree) => LocalizeKey.GetDifficulty(ConvertUtils.GetDifficultyType(tree));

    /// <summary>
    /// Works by adding numbers, so the upgrade badges must follow UpgradeNormal in the same order
    /// and spacing as the StarType values.
    /// </summary>
    static BadgeType BadgeOf(StarType tree) => BadgeType.UpgradeNormal + (int)tree;

    static void UpdateBadge()
    {
        foreach (var tree in Enum.GetValues<StarType>())
            BadgeController.UpdateBadge(BadgeOf(tree));
    }

    void ReloadData(UpgradeItem node, StarType tree)
    {
        var definition = node.GetLocalData();
        // Whole division gives the branch, as in the panel: with five nodes to a branch, ids 5 to
        // 9 all give 1.
        var branch = (int)node.Id / ConfigConstants.NumberUpgradeBranch;
        imageBranch.Sprite = World.Assets.Sprite(UIUpgradeTypeItem.IconOf(tree, branch));
        textBranch.Text = UIUpgradeTypeItem.NameOf(tree, branch);
        // No click handler is passed, so this enlarged copy of the node takes no taps and shows no
        // arrow.
        itemInfo.SetData(node, CanUpgrade(node, tree));
        textName.Text = NameOf(node, tree);
        textDescription.Text = GameLocalize.GetUpgradeDescription(
            tree,
            definition.UpgradeId,
            [.. definition.Stats.GetDescription(Color.Clear, 0, getAll: true)]
        );
        textCondition.Text = ConditionOf(node, tree);

        upgradedGo.Active = raysGo.Active = node.IsUnlocked;
        upgradeButton.Active = !node.IsUnlocked;
        upgradeButton.SetData(
            new BaseItem(0, definition.Star, tree.GetItemType()),
            alwayActive: true,
            () => HandleOnClickUpgrade(node, tree)
        );
        // Comes after SetData, which is told to keep the button active whatever the price, so that
        // CanUpgrade has the last word.
        upgradeButton.SetInteractable(CanUpgrade(node, tree));
        resetButton.SetButtonData(CanReset(tree), HandleOnClickReset);
    }

    void HandleOnClickUpgrade(UpgradeItem node, StarType tree)
    {
        // The node is marked before Commit so that the star count and the save include it. The
        // details are reloaded after Commit because they read the stars that remain, and the event
        // then makes the enabled panel redraw its nodes and lines.
        node.IsUnlocked = true;
        Commit();
        ReloadData(node, tree);
        this.PostEvent(EventID.UpgradeStar, node);
        itemInfo.PunchScale(CheerScale, CheerSeconds);
        GameSound.InstanceOrNull?.PlaySound(SoundType.LevelUp);
    }

    void HandleOnClickReset()
    {
        Trees.ResetAll();
        Commit();
        // No UpgradeStar event is posted for a reset. Selecting the current tab again takes its
        // place.
        tabbar.Select(tabbar.ActiveIndex);
    }

    /// <summary>
    /// Must follow each change to the unlocked nodes. The stars are recounted before the save and
    /// before the badges and the currency display are told to update.
    /// </summary>
    void Commit()
    {
        UpgradeService.Instance.ClearCache();
        Trees.CalculateStarUse();
        BaseUserData.Instance.CheckAndSaveData();
        UpdateBadge();
        this.PostEvent(EventID.ReloadGameCurrency);
    }
}
