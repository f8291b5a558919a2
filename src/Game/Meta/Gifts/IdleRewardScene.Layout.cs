/*
 * Builds the popup of the idle store: the heap and its level beside the two yields, then the fill
 * bar and the collect buttons. The constructor assigns the readonly fields while it nests the
 * widgets, and ties each button to its handler in the other half of the class. Amounts, the heap's
 * picture and the button states come later, from LoadData and ShowStorage.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Gifts;

public sealed partial class IdleRewardScene
{
    /// <summary>
    /// Shared by the hint, the middle row and the bar, so that their edges line up.
    /// </summary>
    const float ContentWidth = 780;

    /// <summary>
    /// The doubling button starts without a text because its label contains the multiplier, which
    /// LoadData formats.
    /// </summary>
    public IdleRewardScene() =>
        AddChild(
            Popup(
                HomeTexts.IdleReward,
                Body(GiftTexts.IdleHint).Wide(ContentWidth),
                Row(
                        new Showcase(
                            Palette.Green,
                            (imageHeap = Icon(210)).Breathing(),
                            Glass(textLevel = Strong()).Padded(14, 3).Pinned(Anchor.TopLeft, 8, 8)
                        ).Growing(),
                        Column(
                                Yield(itemViewGold = Price(TextStyles.Title), textGold = Strong()),
                                Yield(itemViewCrystal = Price(TextStyles.Title), textCrystal = Strong()),
                                buttonLevelUp = Button(Palette.Purple, LocalizeKey.level_up, "level_up")
                                    .Does(OfferLevelUp)
                                    .FillingWidth()
                            )
                            .Growing()
                    )
                    .Gapped(16)
                    .Sized(ContentWidth, 280),
                Row(
                        Glyph("hourglass", 44),
                        Bar(slider = BarFill(Palette.Amber), textTime = new UITimeRemain()).Growing().Tall(38),
                        textIdleMaxTime = Heading()
                    )
                    .Wide(ContentWidth),
                Row(
                        buttonClaimX2 = Button(icon: "intermission").Does(CollectDoubled).AtLeast(220).Tall(70),
                        buttonClaim = PrimaryButton(LocalizeKey.collect).Does(Collect)
                    )
                    .Gapped(20)
            )
        );

    /// <summary>
    /// Sets the amount gathered so far against its hourly rate, with the spacer pushing the rate to
    /// the far end.
    /// </summary>
    static Widget Yield(IItemView gathered, Label rate) =>
        Well(Row(gathered, Spacer(), rate.Colored(Palette.Good)).FillingWidth()).Padded(18, 8).Growing();
}
