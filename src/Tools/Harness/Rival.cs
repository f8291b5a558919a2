/*
 * Plays a rival's part in the tournament through the same GameClient that the running game uses.
 * Compete sends three requests in order: register, start a battle, report the score under the
 * player id that registration gave. Post swaps the client's token for each request and steps the
 * game until the answer arrives.
 */
namespace Bannerkeep.Tools.Harness;

/// <summary>Another player of the tournament, who reaches the game's server as their own game would.</summary>
public sealed record Rival(string Name, string Country, int Score)
{
    /// <summary>
    /// A score of 1000 gives every hero level 1 + 1000 / 400 = 3, as the division drops the
    /// remainder.
    /// </summary>
    const int ScorePerLevel = 400;
    const float Patience = 20;

    /// <summary>An army as strong as the score suggests.</summary>
    List<TournamentUnitRankItem> Army =>
        [
            .. from hero in BaseData.Instance.UnitConfig.Skins
            let look = hero.Skins[(Score / 10 + (int)hero.UnitType) % hero.Skins.Count]
            select new TournamentUnitRankItem(look, 1 + Score / ScorePerLevel, 0),
        ];

    /// <summary>Registers, plays one battle and reports its score.</summary>
    public void Compete(HeadlessGame game)
    {
        var profile = new RequestFields { ["name"] = Uri.EscapeDataString(Name), ["country-code"] = Country };
        var player = Post<TournamentUserData>(game, RouterConstants.GetTournamentPlayer, "{}", profile);
        Post<int>(game, RouterConstants.StartTournamentRanking);
        var row = new TournamentRankItem
        {
            PlayerId = player.PlayerId,
            Score = Score,
            Units = Army,
        };
        Post<TournamentRankItem>(game, RouterConstants.UpdateTournamentRanking, GameJson.Serialize(row));
    }

    static void SpeakAs(string token) => GameClient.SetHeaderSync(token, GameClient.ApiVersion, GameSetup.ClientKey);

    T Post<T>(HeadlessGame game, string route, string? body = null, RequestFields? header = null)
    {
        (GameClientCode Code, T? Data)? answer = null;
        SpeakAs($"rival-{Uri.EscapeDataString(Name)}");
        GameClient.CreateAndParsePOST<T>(route, (code, data) => answer = (code, data), header, body, false);
        // The client's header is shared with the game, so the player's own token goes back before
        // any stepping; otherwise requests that the game makes during the wait would go out as the
        // rival's.
        SpeakAs(BaseUserData.Instance.UserInfoData.AuthToken);

        game.WaitUntil(() => answer is not null, Patience);
        // A timeout leaves the answer null and ends in the exception too, as does a success
        // without data.
        return answer is (GameClientCode.SUCCESS, { } accepted)
            ? accepted
            : throw new InvalidOperationException($"{route} refused {Name}: {answer?.Code}");
    }
}
