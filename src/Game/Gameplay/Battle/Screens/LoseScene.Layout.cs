/*
 * Builds the defeat screen, a banner above a panel with the stage, some advice and two buttons.
 * The constructor settles only the layout; OnEnable fills textStage, gives the buttons their
 * actions and starts ToppleBanner.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Battle.Screens;

public sealed partial class LoseScene
{
    const float FallenTilt = -16;
    const float ToppleSeconds = 0.9f;

    readonly Image imageBanner = Icon("Textures/Battle/torn_banner", 230);
    readonly Label textStage = Heading().Colored(Palette.Gold);
    /// <summary>
    /// The two nudge conditions are opposites, so just one button is nudged: this one on map 0, the
    /// main menu on others.
    /// </summary>
    readonly UIBaseButton buttonTryAgain = PrimaryButton(BattleTexts.TryAgain, "restart")
        .Nudged(() => IsFirstBattle)
        .Named("buttonTryAgain")
        .Keyed(Key.Enter);
    readonly UIBaseButton buttonMainMenu = QuietButton(BattleTexts.MainMenu, "home")
        .Named("buttonMainMenu")
        .Nudged(() => !IsFirstBattle);

    public LoseScene()
    {
        var panel = Panel(
            Column(
                    Row(Heading(LocalizeKey.stage), textStage).Gapped(8),
                    Well(Body(BattleTexts.DefeatAdvice)).Padded(20).Wide(540),
                    Row(buttonMainMenu, buttonTryAgain).Gapped(18)
                )
                .Gapped(16),
            Ribbon(Text(TextStyles.Outlined(52), BattleTexts.Defeat), Palette.Stone)
                .Sized(420, 84)
                .Pinned(Anchor.Top, 0, -46)
        );
        AddChild(Column(imageBanner, panel.Padded(30, 56, 30, 32)).Gapped(0).Moving(new KqCanvasUIScaleAnimation()));
    }

    /// <summary>
    /// OutBack overshoots, so the banner swings past FallenTilt before settling there.
    /// </summary>
    void ToppleBanner() =>
        Tween.Value(imageBanner, 0, FallenTilt, ToppleSeconds, tilt => imageBanner.Spin = tilt).Eased(Ease.OutBack);
}
