/*
 * Maps each path to a Route whose delegate reads inputs from the Call and hands them to a desk,
 * the rankings or the rules. The table is built once; Dispatcher looks a path up through Find and
 * runs the delegate for each request. An input that cannot be read throws a Refusal before the
 * desk is called.
 */
using Microsoft.AspNetCore.Http;

namespace Bannerkeep.Server.Http;

/// <summary>Every route that the game calls, and what each reads from its request.</summary>
sealed class Routes(ServerRules rules, TimeProvider clock, TournamentDesk tournament, Rankings rankings, GiftDesk gifts)
{
    /// <summary>What the game sends for a group or a season when it has none.</summary>
    const int None = -1;

    readonly Dictionary<string, Route> byPath = new()
    {
        ["/time"] = new(_ => new TimeAnswer(clock.GetUtcNow().UtcDateTime, rules.LatestVersion))
        {
            Method = HttpMethods.Get,
            NeedsToken = false,
            IsEnveloped = false,
            RefusalStatus = StatusCodes.Status400BadRequest,
            RefusalData = "",
        },
        ["/claim-gift-code"] = new(call => gifts.Claim(call.TokenHash, call.Field("code")))
        {
            // A refused claim gets status 400 but keeps its envelope, because IsEnveloped stays
            // true here.
            RefusalStatus = StatusCodes.Status400BadRequest,
            RefusalData = "",
        },
        ["/get-tournament-config"] = new(_ => rules.Tournament) { NeedsToken = false },
        ["/get-tournament-player"] = new(call =>
        {
            // The result is dropped: the call only refuses a body that is not a JSON object.
            // Members of that object are skipped, as LocalRecord declares none.
            call.Json<LocalRecord>();
            return tournament.GetPlayer(call.TokenHash, call.EncodedHeader("name"), call.EncodedHeader("country-code"));
        }),
        ["/update-tournament-name"] = new(call =>
            tournament.Rename(call.TokenHash, call.Field("name"), call.Field("country_code"))
        )
        {
            RefusalData = false,
        },
        ["/start-tournament-ranking"] = new(call => tournament.StartPlay(call.TokenHash)) { RefusalData = 0 },
        ["/update-tournament-ranking"] = new(call => tournament.SubmitScore(call.TokenHash, call.Json<ScoreReport>())),
        ["/claim-tournament-reward"] = new(call => tournament.ClaimRewards(call.TokenHash)),
        ["/get-tournament-group-ranking"] = new(call => rankings.OfGroup(call.Number("group_id", None, long.MaxValue))),
        ["/get-tournament-season-ranking"] = new(call =>
            rankings.OfSeason(Season(call), (int)call.Number("rank", Tiers.Lowest, Tiers.Highest))
        ),
        ["/get-tournament-grand-ranking"] = new(call => rankings.OfGrandSeason(Season(call))),
    };

    /// <summary>
    /// Keys match exactly, so "/Time" and "/time/" both give null, which becomes a 404.
    /// </summary>
    public Route? Find(string path) => byPath.GetValueOrDefault(path);

    /// <summary>
    /// The range admits -1 for no season and refuses -2. Its upper end keeps the number within 32
    /// bits.
    /// </summary>
    static long Season(Call call) => call.Number("season", None, int.MaxValue);

    /// <summary>The game's copy of the player. A restored save can carry anyone's, so none of it is believed.</summary>
    sealed record LocalRecord;
}
