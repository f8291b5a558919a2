/*
 * Builds the widgets of the cheat panel and ties each button to its handler. The constructor makes
 * the estimate row, the battle and save sections, and the button that opens them, but leaves
 * everything hidden and unattached. OnCreate later adds rootGo to the scene, and Reload decides
 * whether it shows. Widgets that are read or relabelled later are put in fields while the rows are
 * being built.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.ToolEditor;

// Only developers read these captions, so they are not translated.
public sealed partial class UICheat
{
    /// <summary>
    /// Lower than the 1600 of LogConsole, whose canvas therefore sorts above this one.
    /// </summary>
    const int AboveTheTutorial = 1500;
    const int MostStageDigits = 3;

    /// <summary>
    /// Fills the dropdown and also turns its chosen index back into a difficulty, so both must keep
    /// the same order.
    /// </summary>
    static readonly DifficultyType[] Difficulties = Enum.GetValues<DifficultyType>();

    public UICheat()
    {
        var battle = Section(
            "Battle",
            buttonImba = Cheat("Imba", OnClickImba),
            buttonTestBattle = Cheat("TestBattle", OnClickTestBattle),
            buttonSpeed = Cheat("Speed", OnClickSpeed),
            Cheat("Replay", OnClickReplay),
            Cheat("Win", OnClickWin),
            Cheat("Lose", OnClickLose),
            Cheat("+Food", OnClickMeat),
            Cheat("Random damage", OnClickTakeDamage),
            Cheat("Random effect", OnClickRandomEffect),
            Cheat("+5k health", OnClickRandomStat),
            Cheat("+100k health", OnClickCastle)
        );
        var save = Section(
            "Save",
            Cheat("+Gold", OnClickGold),
            Cheat("+Gems", OnClickGem),
            Cheat("+Energy", OnClickEnergy),
            Cheat("Unlock speed", OnClickUnlockX2Speed),
            Cheat("Ask for rating", OnClickRate),
            Cheat("Toggle tutorial", OnClickTutorial),
            Cheat("Unlock all", OnClickUnlockAll, Palette.Green),
            Cheat("Wipe save", OnClickCleanData, Palette.Red)
        );
        var estimate = Row(
            new Label(TextStyles.Small, "Stages won"),
            inputStage = Field().Wide(96).Named(nameof(inputStage)),
            dropdownDifficulty = Choice([.. Difficulties.Select(difficulty => $"{difficulty}")]).Wide(180),
            Cheat("Wipe and estimate", OnClickCurrencyEstStage, Palette.Red)
        );
        // Three characters allow 999 stages at most, so typed digits cannot overflow the int they
        // are parsed into.
        inputStage.MaxLength = MostStageDigits;
        contentGo = Panel(Column(estimate, battle, save)).Hidden();

        var toggle = IconButton("hammer", Palette.Purple, 44).Named("buttonCheat").Does(OnClickCheatBtn);
        // Root and content are hidden separately, because the usual state is a visible toggle with
        // a closed panel.
        rootGo = new Canvas(toggle.At(Anchor.Right, 4, 124), contentGo) { SortingOrder = AboveTheTutorial }.Hidden();
    }

    static Widget Section(string title, params ReadOnlySpan<Widget> buttons) =>
        Well(Column(new Label(TextStyles.Small, title).At(Anchor.Left), Cells(4, buttons)).Gapped(6));

    /// <summary>
    /// Without a hue the button is slate. Red is used for the two that wipe the save.
    /// </summary>
    static UIBaseButton Cheat(string caption, Action action, Hue? hue = null) =>
        new UIBaseButton()
            .Raised(hue ?? Palette.Slate, new Label(TextStyles.Small, caption))
            .Sized(190, 46)
            .Does(action);
}
