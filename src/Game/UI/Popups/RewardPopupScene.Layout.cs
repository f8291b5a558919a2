/*
 * Builds the reward popup once: a frame with the reward list, an offer button and a collect
 * button, over a sunburst. The widgets it assigns are empty shells until OnSet and Fill give them
 * their items, texts and handlers.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Popups;

public sealed partial class RewardPopupScene
{
    /// <summary>
    /// Layers takes the sunburst first and the frame second, and Moving is applied to the pair, so
    /// both move as one.
    /// </summary>
    public RewardPopupScene() =>
        AddChild(
            Layers(
                    new Sunburst().Sized(980),
                    Frame(
                        Ribbon(Title(UIText.rewards), Palette.Amber),
                        buttonBack = CloseButton(),
                        Well(scroller = Scrolling((listItemView = Items(108, perLine: 6)).Padded(14)).AtMost(760, 380))
                            .AtLeast(0, 170)
                            .FillingWidth(),
                        Row(
                                buttonMultiReward = Button(icon: "intermission").Tall(70),
                                buttonOk = PrimaryButton().Answering(Key.Enter).Nudged()
                            )
                            .Gapped(20)
                    )
                )
                .Moving(new KqCanvasUIScaleAnimation())
        );
}
