/*
 * Builds the pause menu in the constructor and keeps its label and buttons in fields, because
 * OnEnable writes the battle's name and attaches the button actions each time the menu is enabled.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Battle.Screens;

public sealed partial class PauseScene
{
    readonly Label textStage = Heading();
    readonly UIBaseButton buttonContitnue = PrimaryButton(BattleTexts.Continue, "play")
        .Named("buttonContinue")
        .Keyed(Key.Enter);
    readonly UIBaseButton buttonSetting = QuietButton(BattleTexts.Settings, "gear");
    /// <summary>
    /// The R and G keys act through their buttons, whose actions ask for confirmation before the
    /// battle is left.
    /// </summary>
    readonly UIBaseButton buttonRestart = Button(BattleTexts.Restart, "restart").Keyed(Key.R);
    readonly UIBaseButton buttonGiveUp = DangerButton(BattleTexts.GiveUp, "white_flag").Keyed(Key.G);

    public PauseScene() =>
        AddChild(
            Popup(
                    Ribbon(Title(BattleTexts.Paused), Palette.Blue),
                    CloseButton(),
                    Well(textStage).FillingWidth(),
                    buttonContitnue.FillingWidth(),
                    buttonSetting.FillingWidth(),
                    Row(buttonRestart.Growing(), buttonGiveUp.Growing()).FillingWidth()
                )
                .Wide(520)
        );
}
