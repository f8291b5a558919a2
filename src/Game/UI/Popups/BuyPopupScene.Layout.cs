/*
 * Builds the buy popup from title to prices, and in the same expression assigns the fields that
 * Fill writes to later.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Popups;

public sealed partial class BuyPopupScene
{
    public BuyPopupScene() =>
        AddChild(
            Popup(
                Ribbon(textTitle = Title(), Palette.Purple),
                closeBtnUI = CloseButton(),
                detailsLb = Text(TextStyles.Body with { Size = 23 }).Wrapping().AtMost(620, 170),
                Well(gridUI = Items(108, perLine: 6)).Padded(22).FillingWidth(),
                uiSpend = new ListItemView(PriceButton, perLine: 3)
            )
        );

    /// <summary>
    /// The inline look is of the Basic kind, so the slot keeps it while the price maps to that
    /// kind; another kind would destroy it and take a view from the pool.
    /// </summary>
    static IItemView PriceButton() =>
        new(
            new UIBaseButton { SoundType = SoundType.Buy }
                .Named("buttonPay")
                .Skinned(Skins.Raised(Palette.Green))
                .Padded(24, 4, 24, 10)
                .AtLeast(220)
                .Tall(70),
            BasicItemView.Inline(TextStyles.Heading)
        );
}
