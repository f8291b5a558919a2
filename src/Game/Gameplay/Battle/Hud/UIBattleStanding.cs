/*
 * Gathers the battle's standing in one strip with a second row below it. The constructor builds
 * every part and hides the optional ones; Init then shows those that suit the mode, binds the
 * castles and subscribes to time and score. The enemy's health and the wave progress share the
 * right end. Wave changes do not come by event here: the owner calls ShowWave and
 * UpdateWaveProcess.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Battle.Hud;

/// <summary>How the battle stands: the castles' health or the waves' progress, the time left, the wave and the score.</summary>
public sealed class UIBattleStanding : Widget
{
    const float BarWidth = 150;

    readonly UICastleHealth healthAlly = new(Palette.Blue, FillMode.LeftToRight);
    readonly UICastleHealth healthEnemy = new(Palette.Red, FillMode.RightToLeft);
    readonly Image waveFillAmount = BarFill(Palette.Purple);
    readonly Label textWave = Small();
    readonly Label textScore = Strong().Named("textScore");
    readonly UITimeRemain uiTimeRemain = new(Strong());
    readonly UITimeRemain uiTimeQuest = new(Small());
    readonly Widget waveProgressGo;
    readonly Widget timeRemainGo;
    readonly Widget scoreGo;
    readonly Widget timeQuestGo;

    public UIBattleStanding()
    {
        healthAlly.Wide(BarWidth).With(Glyph("castle_blue", 44).Pinned(Anchor.Left, -28));
        healthEnemy.Wide(BarWidth).With(Glyph("castle_red", 44).Pinned(Anchor.Right, -28));
        waveProgressGo = Bar(waveFillAmount, textWave)
            .Tall(30)
            .Wide(BarWidth)
            .With(Glyph("horn", 44).Pinned(Anchor.Right, -28));
        scoreGo = Counter(Glyph("trophy", 40), textScore);
        timeQuestGo = Glass(Row(Glyph("hourglass", 20), uiTimeQuest).Gapped(4)).Padded(10, 2);
        timeRemainGo = Layers(uiTimeRemain)
            .Skinned(Skins.Raised(Palette.Amber, radius: 13, lip: 5))
            .Padded(4, 0, 4, 5)
            .Sized(80, 46);

        // Two bars of 150 plus 68 make 368, which leaves a gap of 68 in the middle.
        this.Sized(2 * BarWidth + 68, 46)
            .With(
                healthAlly.At(Anchor.Left),
                Layers(healthEnemy, waveProgressGo.Hidden()).At(Anchor.Right),
                timeRemainGo.Hidden(),
                Row(scoreGo.Hidden(), timeQuestGo.Hidden()).Gapped(6).Pinned(Anchor.Top, 0, 54)
            );
        // Starts empty, since UpdateWaveProcess animates from the present fill.
        waveFillAmount.Fill = 0;
    }

    public void Init(TeamManager ally, TeamManager enemy, BattleStartData startData)
    {
        Follow(healthAlly, ally);
        Follow(healthEnemy, enemy);
        waveProgressGo.Active = startData.IsDefenseMode;
        // The bar itself depends on defence mode, its fill on the campaign. A defence battle in
        // another mode shows the wave label without progress.
        waveFillAmount.Active = startData.GameMode == GameMode.Campaign;
        scoreGo.Active = startData.IsTournament;
        // Index 0 is written as wave 1, so the label has text before the first wave starts.
        ShowWave(0);

        BattleEventManager.OnMaxTimePlayChange += HandleOnMaxTimePlayChange;
        BattleEventManager.OnScoreChange += HandleOnScoreChange;
        EventDispatcher.Instance.RegisterListener(EventID.BattleQuestTimeChange, HandleOnQuestTimeChange);
    }

    public void ShowWave(int index) => textWave.Text = $"{GameLocalize.GetText(LocalizeKey.wave)} {index + 1}";

    /// <summary>
    /// Runs from the present fill, not from zero: after 0.25, a share of 0.5 moves only the second
    /// quarter.
    /// </summary>
    public void UpdateWaveProcess(float share, float seconds) =>
        Tween.Value(waveFillAmount, waveFillAmount.Fill, share, seconds, fill => waveFillAmount.Fill = fill);

    protected override void OnDisable()
    {
        BattleEventManager.OnMaxTimePlayChange -= HandleOnMaxTimePlayChange;
        BattleEventManager.OnScoreChange -= HandleOnScoreChange;
        EventDispatcher.Instance.RemoveListener(EventID.BattleQuestTimeChange, HandleOnQuestTimeChange);
    }

    /// <summary>
    /// A team without a castle gets no bar. SetData is called only when there is a castle to
    /// follow.
    /// </summary>
    static void Follow(UICastleHealth bar, TeamManager team)
    {
        bar.SetActive(team.HasCastle);
        if (team.Castle is { } castle)
            bar.SetData(castle);
    }

    void HandleOnMaxTimePlayChange(int seconds, TeamType team)
    {
        // Zero or less hides the clock and leaves its old text unformatted; a later positive value
        // shows it again.
        timeRemainGo.Active = seconds > 0;
        if (seconds > 0)
            uiTimeRemain.SetTimeRemain(seconds, TimeRemainFormatType.MMSS);
    }

    void HandleOnScoreChange(int score, TeamType team) => textScore.Text = $"{score}";

    void HandleOnQuestTimeChange(SceneObject sender, object? argument)
    {
        // The argument arrives as an object, and only a boxed long matches. A sender that passes
        // an int is ignored, as is null.
        if (argument is not long seconds)
            return;

        // Hidden since the constructor and shown by the first quest time that arrives, so stages
        // without one never make room for it.
        timeQuestGo.Active = true;
        uiTimeQuest.SetTimeRemain(seconds, TimeRemainFormatType.MMSS);
    }
}
