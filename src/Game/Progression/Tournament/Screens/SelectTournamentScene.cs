namespace Bannerkeep.Game.Progression.Tournament.Screens;

/// <summary>The gate to a ranked battle: the score to beat, and the grand prize.</summary>
public sealed partial class SelectTournamentScene : KqController
{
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
