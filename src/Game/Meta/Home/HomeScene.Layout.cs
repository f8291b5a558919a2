/*
 * Builds the camp with its camera and lays the main menu over it. The constructor makes the hero
 * controller and the offers first, then places the profile, currencies, offers, errands and tiles
 * in one Sliding container, and collects the menu buttons last. The small builders below it only
 * make widgets; Knob, Errand, Tile and BattleButton each give their UIHomeButton the HomeType that
 * it stands for. The order of the steps matters, since later ones use what earlier ones have made.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Home;

public sealed partial class HomeScene
{
    /// <summary>
    /// Clears the top bar, whose knobs start 14 down and are 56 tall, so that they end at 70.
    /// </summary>
    const float SideTop = 100;
    /// <summary>
    /// The size at which a tile's glyph is made; Tile then sets the picture to 80.
    /// </summary>
    const float TileSize = 96;

    public HomeScene()
    {
        var camp = AddChild(Places.Camp());
        // Shared by the hero controller and the Sliding container, so it must exist before both.
        var showcase = new Pinboard(camp.AddCamera());
        homeUnitController = camp.Add(new HomeUnitController(camp, showcase));

        var buttonStarterPack = Bundle("buttonStarterPack", "starter_pack", Palette.Orange);
        var buttonSelectSkinPack = Bundle("buttonSelectSkinPack", "select_skin", Palette.Green);
        var buttonSelectRunePack = Bundle("buttonSelectRunePack", "select_rune", Palette.Blue);
        var buttonUserPremium = Bundle("buttonUserPremium", "premium", Palette.Purple);
        // The order counts twice: the buttons are listed in it at the side of the camp, and
        // InviteToOffer draws in it, which favours the first. Each entry ties an item to its
        // button, its condition and its click action.
        offers =
        [
            new(Shop.StarterPack, buttonStarterPack, CanShowStarterPack, HandleClickStarterPack),
            new(Shop.SelectSkin, buttonSelectSkinPack, CanShowSelectSkinPack, HandleClickSelectSkinPack),
            new(Shop.SelectRune, buttonSelectRunePack, CanShowSelectRunePack, HandleClickRunePack),
            new(Shop.ShopPremiumUser, buttonUserPremium, CanShowPremium, HandleClickUserInfo),
        ];
        buttonUserInfo = new UIHomeProfile().Does(HandleClickUserInfo);

        var feedback = Knob(HomeType.BetaFeedback, "mail");
        // Switched off, not left out, where there is no support to write to.
        feedback.Active = GameSetup.HasSupport;

        AddChild(
            Sliding(
                showcase,
                buttonUserInfo.At(Anchor.TopLeft, Edge, 12),
                Row(
                        new UIGameCurrency(ItemType.CampaignEnergy, ItemType.Gold, ItemType.Gem),
                        feedback,
                        Knob(HomeType.Guide, "question"),
                        Knob(HomeType.Setting, "gear")
                    )
                    .At(Anchor.TopRight, Edge, 14),
                Column([.. offers.Select(offer => offer.Button)]).Gapped(8).At(Anchor.TopLeft, Edge, SideTop),
                Column(
                        Errand(HomeType.DailyGift, "daily_gift", LocalizeKey.checkin, BadgeType.DailyGift),
                        Errand(HomeType.Quest, "quest", HomeTexts.Quests, BadgeType.Quest),
                        Errand(HomeType.IdleReward, "idle", HomeTexts.IdleReward, BadgeType.IdleReward)
                    )
                    .Gapped(18)
                    .At(Anchor.TopRight, 6, SideTop),
                Row(
                        Tile(HomeType.Shop, Glyph("shop", TileSize), HomeTexts.Shop, Palette.Green)
                            .With(Badge(BadgeType.Shop)),
                        Tile(HomeType.Hero, Glyph("hero", TileSize), HomeTexts.Heroes, Palette.Blue)
                            .With(Badge(BadgeType.Hero)),
                        Tile(HomeType.Upgrade, Glyph("upgrade", TileSize), HomeTexts.Upgrades, Palette.Blue)
                            .With(Badge(BadgeType.Upgrade)),
                        Spacer(),
                        Tile(
                            HomeType.Tournament,
                            Glyph("tournament", TileSize),
                            LocalizeKey.tournament,
                            Palette.Purple
                        ),
                        Tile(HomeType.EndlessMode, Glyph("endless", TileSize), LocalizeKey.endless, Palette.Red),
                        BattleButton()
                    )
                    .Gapped(14)
                    .Padded(Edge + 4, Edge)
                    .At(Anchor.Bottom)
                    .FillingWidth()
            )
        );
        // Searched only after AddChild has put the buttons in place. Inactive ones are included,
        // or the feedback knob would be missing from the list where HasSupport is false.
        buttons = FindAll<UIHomeButton>(includeInactive: true);
        buttons.ForEach(button => button.Taught());
    }

    static UIButtonBundleItem Bundle(string name, string picture, Hue hue) =>
        new UIButtonBundleItem(PathConstants.ShopPicture(picture), hue).Named(name);

    /// <summary>
    /// The padding of 5 equals the lip, so the icon is centred on the raised face alone; change the
    /// two together.
    /// </summary>
    static UIHomeButton Knob(HomeType entry, string icon) =>
        new(entry, Layers(Glyph(icon, 34)).Skinned(Skins.Raised(Palette.Slate, lip: 5)).Padded(0, 0, 0, 5).Sized(56));

    /// <summary>
    /// The badge hangs on the plate, not on the column, so it keeps to the picture although the
    /// column is wider, 124 against 76, to give the name room.
    /// </summary>
    static UIHomeButton Errand(HomeType entry, string icon, string nameKey, BadgeType badge)
    {
        var plate = Layers(Glyph(icon, 56)).Skinned(Skins.Raised(Palette.Slate, 18)).Padded(0, 0, 0, 5).Sized(76);
        return new UIHomeButton(entry, Column(plate.With(Badge(badge)), Small(nameKey)).Gapped(0).Wide(124));
    }

    /// <summary>The picture rises out of the top of the slab.</summary>
    static UIHomeButton Tile(HomeType entry, Image picture, string nameKey, Hue hue) =>
        new UIHomeButton(
            entry,
            Layers(picture.Sized(80).Pinned(Anchor.Top, 0, -14), Strong(nameKey).At(Anchor.Bottom))
                .Skinned(Skins.Raised(hue, 20, lip: 7))
                .Padded(7, 0, 7, 11)
                .Sized(140, 102)
        ).At(Anchor.Bottom);

    /// <summary>
    /// At 120 it is taller than the tiles with their 102, which are anchored to the bottom so that
    /// they stand on the same floor.
    /// </summary>
    static UIHomeButton BattleButton() =>
        new(
            HomeType.Battle,
            Row(Glyph("swords", 88), Text(TextStyles.Outlined(46), HomeTexts.Battle))
                .Skinned(Skins.Raised(Palette.Amber, 26, lip: 9))
                .Padded(16, 0, 22, 9)
                .Sized(290, 120)
        );
}
