/*
 * Lays out the rune screen: the bag, or a notice when it is empty, above the details of the rune
 * in focus. The list gets Focus as its click handler, so a click marks the rune and fills the
 * details.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Runes;

public sealed partial class RuneScene
{
    public RuneScene()
    {
        emptyGo = Column(Icon(PathConstants.ShopPicture("chest_rune"), 150), Body(HeroText.bag_empty)).Gapped(6);
        AddChild(
            Page(
                HeroText.runes,
                new UIGameCurrency(ItemType.Crystal, ItemType.Gold, ItemType.Gem),
                Column(
                        Well(uiList = new UIListRune(Focus).Filling(), emptyGo).Padded(8, 6).Growing(),
                        uiDetails = new UIRuneDetails().Tall(88).FillingWidth()
                    )
                    .Gapped(8)
                    .AtMost(540)
            )
        );
    }
}
