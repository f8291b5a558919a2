/*
 * Builds the widgets of the victory screen and nests them: rays, stars, then a panel with the
 * headline, the rewards and the buttons. Field initializers create the parts before the
 * constructor runs, which then only arranges them. The labels start without text and the item list
 * without items; ShowHeadline and ShowRewards fill them for each result.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Battle.Screens;

public sealed partial class VictoryScene
{
    readonly Image imageRays = new Sunburst().Sized(760);
    readonly StarEffect starEffect = new();
    readonly Label textVictory = Text(TextStyles.Gilded(54));
    readonly Label textStageName = Heading();
    readonly Label textStage = Heading().Colored(Palette.Gold);
    readonly ListItemView listItemView = Items(size: 92, perLine: 6);
    readonly UIBaseButton buttonRestart = QuietButton(BattleTexts.Restart, "restart")
        .Named("buttonRestart")
        .Keyed(Key.R);
    readonly UIBaseButton buttonX2Reward = Button(icon: "intermission");
    readonly UIBaseButton buttonClaim = PrimaryButton(LocalizeKey.claim).Nudged().Keyed(Key.Enter);
    readonly Widget btnGo;

    public VictoryScene()
    {
        // The three buttons share one row so that a single Active flag on btnGo hides or reveals
        // them together, whatever each button's own state is.
        btnGo = Row(buttonRestart, buttonX2Reward, buttonClaim).Gapped(18);
        var panel = Panel(
            Column(
                    Row(textStageName, textStage).Gapped(8),
                    Well(Column(Note(BattleTexts.Rewards), listItemView).Gapped(6))
                        .Padded(14, 8, 14, 16)
                        .FillingWidth(),
                    Layers(btnGo).Tall(70)
                )
                .Gapped(16)
                .Filling(),
            Ribbon(textVictory).Sized(480, 88).Pinned(Anchor.Top, 0, -48)
        );
        AddChild(
            Column(imageRays.Pinned(Anchor.Top, 0, -270), starEffect, panel.Padded(30, 58, 30, 32).AtLeast(700))
                .Gapped(56)
                .Moving(new KqCanvasUIScaleAnimation())
        );
    }
}
