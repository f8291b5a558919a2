/*
 * Names the endpoints of the game server as relative routes, with no leading slash and no host, so
 * the code that sends a request has to supply both. The texts are an agreement with the server and
 * can only change together with it.
 */
namespace Bannerkeep.Game.Core.Constants;

/// <summary>The routes of the game server.</summary>
public static class RouterConstants
{
    public const string ExceptionLog = "exception-log";
    public const string ClaimGiftCode = "claim-gift-code";
    public const string GetGameConfig = "get-game-config";
    public const string UpdatePlayer = "update-player";
    public const string GetTournamentPlayer = "get-tournament-player";
    public const string GetTournamentConfig = "get-tournament-config";
    public const string UpdateTournamentName = "update-tournament-name";
    public const string ClaimTournamentReward = "claim-tournament-reward";
    public const string StartTournamentRanking = "start-tournament-ranking";
    public const string UpdateTournamentRanking = "update-tournament-ranking";
    public const string GetTournamentGroupRanking = "get-tournament-group-ranking";
    public const string GetTournamentSeasonRanking = "get-tournament-season-ranking";
    /// <summary>
    /// The text is shorter than the constant's name, so a route cannot be worked out from its name.
    /// </summary>
    public const string GetTournamentGrandSeasonRanking = "get-tournament-grand-ranking";
}
