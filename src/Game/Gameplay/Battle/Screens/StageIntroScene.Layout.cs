/*
 * Builds the stage's opening popup with empty texts and no foe picture, which OnSet fills from the
 * stage data. The begin button needs nothing from that data, so its action is attached here and
 * simply closes the popup, as Enter does through the same button.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Battle.Screens;

public sealed partial class StageIntroScene
{
    readonly Label textTitle = Title();
    readonly Label textContent = Body().Aligned(Align.Start);
    readonly Image imageFoe = new() { Radius = 10 };
    readonly Label textFoe = Strong();

    public StageIntroScene() =>
        AddChild(
            Popup(
                Ribbon(textTitle),
                CloseButton(),
                Row(
                    new Showcase(
                        Palette.Purple,
                        imageFoe.Filling().Inset(3),
                        Glass(textFoe).Padded(14, 1).At(Anchor.Bottom, 0, 8)
                    ).Sized(240),
                    Well(textContent).Padded(24).Wide(430).FillingHeight()
                ),
                PrimaryButton(BattleTexts.ToArms, "swords")
                    .Nudged()
                    .Named("buttonBegin")
                    .Keyed(Key.Enter)
                    .Does(() => KqSceneManager.Instance.Close())
            )
        );
}
