/*
 * Draws the league panel with its play and claim buttons. The constructor shows the league known
 * so far, with play switched off and the claim button hidden, because the tournament's data may
 * still be on its way. SetData completes the panel and can be called again to refresh it. It
 * receives both actions from its owner, so the panel decides when a button can be used but not
 * what it does.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Progression.Tournament.Screens;

/// <summary>The player's league, its place on the ladder, and how long the season has to run.</summary>
public sealed class UITournamentRankInfo : Widget
{
    const float UnreachedOpacity = 0.45f;
    const float OwnStepScale = 1.25f;

    readonly Image imageRank = Icon(170);
    readonly Label uiRank = Text(TextStyles.Gilded(40));
    /// <summary>
    /// Keyed by rank, so that ShowLeague can compare each step with the player's league.
    /// </summary>
    readonly Dictionary<TournamentRankType, Image> ladder = Leagues.All.ToDictionary(
        rank => rank,
        rank => new Image(Leagues.EmblemOf(rank)).Sized(32)
    );
    readonly Label textTimeDes = Small();
    readonly Image fillAmount = BarFill(Palette.Blue);
    readonly UITimeRemain timeRemain = new();
    readonly UIBaseButton buttonRewards = Button(Palette.Green, TournamentTexts.ClaimRewards, "gift").Breathing();
    readonly UIBaseButton buttonPlay = PrimaryButton(TournamentTexts.Play, "swords");

    public UITournamentRankInfo()
    {
        var league = new Showcase(
            Palette.Purple,
            Column(Small(TournamentTexts.League), imageRank.Breathing(), uiRank).Gapped(0)
        );
        var content = Column(
            league.Growing(),
            Well(Row([.. ladder.Values]).Gapped(1)).Padded(4, 8).FillingWidth(),
            Column(
                    Row(Glyph("hourglass", 26), textTimeDes).Gapped(6),
                    Bar(fillAmount, timeRemain).Tall(34).FillingWidth()
                )
                .Gapped(4)
                .FillingWidth(),
            buttonRewards.FillingWidth().Hidden(),
            buttonPlay.Tall(76).FillingWidth()
        );
        AddChild(Panel(content.Filling()).Padded(18, 18, 18, 24).Filling());

        ShowLeague(Leagues.Own);
        fillAmount.Fill = 0;
        buttonPlay.SetInteractable(false);
    }

    public void SetData(Action play, Action claim)
    {
        ShowLeague(Leagues.Own);
        ShowCalendar(TournamentService.Config);
        buttonPlay.SetButtonData(TournamentService.CanPlay, play);
        buttonRewards.Active = TournamentService.UserData.CanClaimReward;
        buttonRewards.Does(() =>
        {
            // Hidden before the claim is sent, so that a second click cannot send another while
            // the answer is awaited. Only SetData brings the button back.
            buttonRewards.Active = false;
            claim();
        });
    }

    void ShowLeague(TournamentRankType own)
    {
        (uiRank.Text, imageRank.Sprite) = (Leagues.NameOf(own), Leagues.EmblemOf(own));
        foreach (var (rank, step) in ladder)
        {
            // Relies on the enum's values rising with the leagues: those above the player's are
            // dimmed, while those already passed stay at full opacity.
            step.Opacity = rank > own ? UnreachedOpacity : 1;
            step.LocalScale = new Vector3(rank == own ? OwnStepScale : 1);
        }
    }

    void ShowCalendar(TournamentConfig config)
    {
        var season = TournamentService.GetSeasonCurrent();
        // Counts within the grand season: with NumberOfSeason at 4, season 9 reads 1 and season 8
        // reads 0. The test keeps a count of 0 from causing a division by zero.
        if (config.NumberOfSeason > 0)
            season %= config.NumberOfSeason;

        var secondsLeft = TournamentService.GetTimeNextChange() - TimeManager.NowInSeconds;
        // In maintenance the bar shows the time left, so it runs down: 300 seconds of 1200 give
        // 0.25. In a season it shows the time played, so it fills up. The cast comes before the
        // division, since whole numbers would lose the fraction.
        var (caption, share) = TournamentService.IsMaintenance
            ? (LocalizeKey.time_season_open, (float)secondsLeft / config.MaintenanceTime)
            : (LocalizeKey.time_season_end, (float)TournamentService.GetTimeSeasonPlaying() / config.SeasonTime);
        textTimeDes.Text = $"({season}) {GameLocalize.GetText(caption)}";
        fillAmount.Fill = share;
        timeRemain.SetTimeRemain(secondsLeft, TimeRemainFormatType.DDHHMMSS);
    }
}
