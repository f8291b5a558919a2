namespace Bannerkeep.Game.Progression.Tournament.Screens;

/// <summary>How the leagues are shown.</summary>
public static class Leagues
{
    public static IEnumerable<TournamentRankType> All =>
        Enum.GetValues<TournamentRankType>().Where(rank => rank != TournamentRankType.None);

    /// <summary>The player's league: the lowest, until the server has placed them.</summary>
    public static TournamentRankType Own => TournamentService.UserData.SeasonCurrent?.Rank ?? TournamentRankType.Iron;

    public static string NameOf(TournamentRankType rank) =>
        GameLocalize.GetItemName(ItemType.TournamentRank, (int)rank);

    public static Sprite? EmblemOf(TournamentRankType rank) =>
        World.Current.Assets.Sprite(PathConstants.TournamentRank((int)rank));
}
