/*
 * Asks the server for the tournament's tables, opens a ranked play and submits its score, each by
 * a POST request that answers through a callback. Tables and scores go through Fetch, which passes
 * data on only with a success code. StartRanking calls GameClient directly, since its answer is an
 * int and Fetch takes only classes. A player who is not placed yet sends the fallbacks of GroupId,
 * Rank and Season.
 */
namespace Bannerkeep.Game.Services.Tournament;

// Ranked plays, and the tables they lead to.
public sealed partial class TournamentService
{
    /// <summary>
    /// Season asks for the player's own league and season, Global for the season that is running
    /// now. A type without a case of its own goes to the group route with an empty form.
    /// </summary>
    public static void GetRanking(
        TournamentGroupType type,
        Action<GameClientCode, List<TournamentRankItem>?>? callback,
        bool canShowLoading = true
    )
    {
        (string Route, RequestFields Form) request = type switch
        {
            TournamentGroupType.Season => (
                RouterConstants.GetTournamentSeasonRanking,
                new() { [ParseDataConstants.rank] = Rank, [ParseDataConstants.season] = Season }
            ),
            TournamentGroupType.Global => (
                RouterConstants.GetTournamentGrandSeasonRanking,
                new() { [ParseDataConstants.season] = GetSeasonCurrent() }
            ),
            TournamentGroupType.Current => (
                RouterConstants.GetTournamentGroupRanking,
                new() { [ParseDataConstants.group_id] = GroupId }
            ),
            _ => (RouterConstants.GetTournamentGroupRanking, []),
        };
        Fetch(request.Route, callback, canShowLoading, request.Form);
    }

    /// <summary>Opens a ranked play, and answers with the energy that is left.</summary>
    public static void StartRanking(Action<GameClientCode, int>? callback, bool canShowLoading = true) =>
        GameClient.CreateAndParsePOST(RouterConstants.StartTournamentRanking, callback, canShowLoading: canShowLoading);

    /// <summary>Submits a battle's score, and answers with the player's row as it now stands.</summary>
    public static void UpdateRanking(
        BattleResultData result,
        Action<GameClientCode, TournamentRankItem?>? callback,
        bool canShowLoading = true
    )
    {
        // Comes before the row is built, because the row copies its fields from UserData.
        UserData.SyncDataLocal();
        var row = new TournamentRankItem
        {
            PlayerId = UserData.PlayerId,
            CountryCode = UserData.CountryCode,
            Name = UserData.Name,
            Score = result.Score,
            Time = result.Time,
            Units = UserData.Units,
        };
        var header = new RequestFields
        {
            ["group-id"] = GroupId,
            ["season"] = Season,
            ["grand-season"] = GetGrandCurrent(),
        };
        // The row travels as JSON in the body, while the group and both seasons go in the header.
        Fetch(RouterConstants.UpdateTournamentRanking, callback, canShowLoading, GameJson.Serialize(row), header);
    }
}
