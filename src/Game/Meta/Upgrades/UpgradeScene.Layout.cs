/*
 * Builds the widgets of the upgrade screen: tabs and trees on the left, details of the selected
 * node on the right. Each panel receives ReloadData as its callback, so a tap on a node fills the
 * details column. The fields are assigned inside the layout expressions, and the rest of the class
 * only changes their content and visibility.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Upgrades;

public sealed partial class UpgradeScene
{
    public UpgradeScene()
    {
        // The order of these values fixes the order of the tabs, and with it the meaning of the
        // index given to OnSet.
        var trees = Enum.GetValues<StarType>();
        // The list is needed because the panels are enumerated twice, for the tabs and for the
        // page. A lazy query would create two different sets.
        var panels = trees.Select(tree => new UIUpgradePanel(tree, ReloadData)).ToList();
        tabbar = Tabs([.. trees.Zip(panels, TabOf)]);

        var details = Column(
            Row(imageBranch = Icon(40), textBranch = Strong()).Gapped(8),
            Layers(raysGo = new Sunburst().Sized(240), itemInfo = new UIUpgradeItem(124)).Tall(136),
            textName = Heading().Colored(Palette.Gold),
            Well(textDescription = Body()).Growing(),
            textCondition = Note().Tall(48),
            Layers(
                    upgradeButton = new UIButtonBuyItem(HeroText.upgrade)
                        .Skinned(Skins.Raised(Palette.Amber))
                        .Filling()
                        .Tall(70),
                    upgradedGo = Row(Glyph("check", 36), Strong(HeroText.upgrade_owned).Colored(Palette.Good))
                )
                .FillingWidth()
                .Tall(70),
            resetButton = DangerButton(HeroText.reset, "refresh").Tall(50)
        );
        AddChild(
            Page(
                HeroText.upgrades,
                new UIGameCurrency(ItemType.UpgradeNormal, ItemType.UpgradeNightmare, ItemType.UpgradeChallenge),
                Row(
                        Column(tabbar, Layers().With(panels)).Gapped(8).Growing(),
                        Panel(details.Gapped(10).Filling()).Wide(360).FillingHeight()
                    )
                    .AtMost(1400, 604)
            )
        );
    }

    static Widget TabOf(StarType tree, UIUpgradePanel panel) =>
        Tab(DifficultyKey(tree), panel)
            .With(Icon(PathConstants.Icon(tree.GetItemType(), 0), 36).Pinned(Anchor.Left, 12, -3), Badge(BadgeOf(tree)))
            .AtLeast(230)
            .Named($"tab{tree}");
}
