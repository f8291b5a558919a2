/*
 * Builds the rune tab and connects it to three panels that the caller makes. They are stored and
 * listened to here but not added as children, so placing them is up to the caller.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Runes;

public sealed partial class UIHomeUnitRune
{
    public UIHomeUnitRune(UIRuneEquip uiEquip, UIRuneCompose uiCompose, UIRuneSell uiSell)
    {
        (this.uiEquip, this.uiCompose, this.uiSell) = (uiEquip, uiCompose, uiSell);

        // The header's button is for a bag with runes, and the one inside the empty notice for a
        // bag without.
        var header = Row(
            Counter(Icon(PathConstants.Icon(Bag.GetExtendReward().ItemType, 0), 44), textNumberExtend = Strong()),
            Strong(HeroText.bag),
            Spacer(),
            buttonGet = new UIBaseButton().Raised(Palette.Green, Small(HeroText.get_runes)).Tall(44).Does(GoToChests)
        );
        emptyGo = Column(
                Icon(PathConstants.ShopPicture("chest_rune"), 150),
                Body(HeroText.bag_empty),
                buttonShop = Button(Palette.Green, HeroText.get_runes, "shop").Does(GoToChests)
            )
            .Gapped(6);
        AddChild(
            Column(
                    header.Tall(44).FillingWidth(),
                    Well(uiList = new UIListRune(HandleOnClickRune).Filling(), emptyGo).Padded(8, 6).Growing(),
                    uiDetails = new UIRuneDetails().Tall(88).FillingWidth(),
                    uiMenu = new UIMenuRune().Tall(60).FillingWidth()
                )
                .Gapped(8)
                .Filling()
        );
        // UpdateListLook reads the compose panel's state again, so the list drops its merging look
        // once the panel is closed.
        uiCompose.Closed += UpdateListLook;
        uiSell.HighlightChanged += highlighted => uiList.UpdateLook(highlighted, uiCompose.Active);
    }
}
