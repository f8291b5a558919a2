using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Progression.Tournament.Screens;

/// <summary>The gate to a ranked battle: the score to beat, and the grand prize.</summary>
public sealed class SelectTournamentScene : KqController
{
    const float ContentWidth = 760;

    readonly Image imageRank = Icon(110);
    readonly Label textBestScore = Banner();
    readonly Label textRules = Body();
    readonly ListItemView uiRewards = Items(84);

    public SelectTournamentScene()
    {
        var record = Glass(Row(imageRank, Column(Small(TournamentTexts.BestScore), textBestScore).Gapped(-8)))
            .Padded(10, 6, 24, 6);
        var buttonFight = FightButton.For(GameMode.Tournament).Does(() => SceneUtils.RestartBattle(isRestart: false));
        AddChild(
            Popup(
                LocalizeKey.tournament,
                HordeView.In(this, record, ContentWidth),
                textRules.Wide(ContentWidth),
                Well(Column(Small(TournamentTexts.GrandPrize), uiRewards).Gapped(6))
                    .Padded(12, 8, 12, 12)
                    .Wide(ContentWidth),
                Row(new UIGameCurrency(ItemType.TournamentEnergy), buttonFight).Gapped(28)
            )
        );
    }

    public override void OnSet(object? data)
    {
        var config = TournamentService.Config;
        imageRank.Sprite = Leagues.EmblemOf(Leagues.Own);
        textBestScore.Text = $"{BaseUserData.Instance.MapUserData.BestScoreTournament}";
        textRules.Text = GameLocalize.GetTextFormat(TournamentTexts.BattleRules, config.NumberUseMagicBook);

        var grandPrize = config.GrandSeasons.LastOrDefault()?.Rewards ?? [];
        uiRewards.SetData([.. grandPrize.DistinctBy(item => (item.Id, item.ItemType))]);
    }
}
