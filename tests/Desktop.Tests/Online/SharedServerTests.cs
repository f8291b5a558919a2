/*
 * Plays league seasons through real clients against one LeagueServer whose clock the tests move by
 * hand. The services asked, such as TournamentService, are static and act for the client that
 * entered last, so the order in which players enter decides whose ranking, reward or energy is
 * seen. PlaySeason lets players enter and fight in turn and leaves the last of them active for
 * Ranking, Claim and StartPlay. xUnit builds a new instance per test, so server, clock and players
 * start afresh each time.
 */
using static Bannerkeep.Desktop.Tests.Online.Client;
using static Bannerkeep.Game.Progression.Tournament.TournamentRankType;

namespace Bannerkeep.Desktop.Tests.Online;

/// <summary>The real client, over HTTP, against the real server.</summary>
public sealed class SharedServerTests : IDisposable
{
    /// <summary>
    /// The step between seasons here: one day on from season 0 is season 1. At two days play is
    /// closed, and at two and a half season 2 is open.
    /// </summary>
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    readonly LeagueServer server = new();
    readonly List<Client> clients = [];

    public void Dispose()
    {
        // Clients go first, while the server they talk to is still there.
        clients.ForEach(client => client.Dispose());
        server.Dispose();
    }

    [Fact]
    public void Players_are_ranked_move_between_leagues_and_claim_each_reward_once()
    {
        var (ada, boris, chloe) = (Install("Ada"), Install("Борис & сын"), Install("Chloé 100%"));

        PlaySeason(0, (ada, Iron, 300), (boris, Iron, 200), (chloe, Iron, 100));
        Assert.Equal([(ada.Name, 300), (boris.Name, 200), (chloe.Name, 100)], Ranking(TournamentGroupType.Current));

        server.Clock.Advance(Day);
        // Boris is named last on purpose: the rankings and the claim below are then his.
        PlaySeason(1, (chloe, Iron, 50), (ada, Bronze, 10), (boris, Bronze, 400));
        // The season's table holds Boris's own league. Chloe played the season too, but in Iron,
        // so she is absent from the Bronze rows.
        Assert.Equal([(boris.Name, 400), (ada.Name, 10)], Ranking(TournamentGroupType.Season));
        // The global table adds up both seasons: Boris 200 + 400 = 600, Ada 300 + 10 = 310, Chloe
        // 100 + 50 = 150.
        Assert.Equal([(boris.Name, 600), (ada.Name, 310), (chloe.Name, 150)], Ranking(TournamentGroupType.Global));
        Assert.Equal([100], Claim());

        server.Clock.Advance(Day);
        ada.EnterTournament();
        // Exactly two days in, the client knows that play is closed, and the server refuses a
        // start on its own account.
        Assert.False(TournamentService.CanPlay);
        Assert.Equal(GameClientCode.SERVER_MAINTAIN, StartPlay());

        server.Clock.Advance(Day / 2);
        Assert.Equal(Silver, boris.EnterTournament().SeasonCurrent?.Rank);
        Assert.Equal((1, 2), (TournamentService.GetGrandCurrent(), TournamentService.GetSeasonCurrent()));
        Assert.Equal([101, 202], Claim());
        Assert.False(boris.EnterTournament().CanClaimReward);
        // A second claim is answered with a code of its own, not with an empty list, so Call is
        // used here to read the code.
        Assert.Equal(
            GameClientCode.DATA_IS_RECEIVED,
            Call<List<TournamentClaimItem>?>(answer => TournamentService.ClaimReward(answer)).Code
        );
    }

    [Fact]
    public void The_last_of_a_full_group_moves_down_a_league()
    {
        Client[] players = [Install("A"), Install("B"), Install("C"), Install("D")];
        PlaySeason(0, (players[0], Iron, 30), (players[1], Iron, 20), (players[2], Iron, 10), (players[3], Iron, 5));
        server.Clock.Advance(Day);
        // All three who return are in Bronze, even players[3], who came last in Iron with 5.
        // players[2] sits this season out.
        PlaySeason(1, (players[0], Bronze, 10), (players[1], Bronze, 20), (players[3], Bronze, 30));

        // From day 1 to day 2.5, past the closed stretch at day 2.
        server.Clock.Advance(Day * 1.5);

        // Of the three in Bronze, the lowest score (players[0] with 10) falls to Iron, and 20 and
        // 30 rise to Silver. The absent players[2] is in Iron.
        Assert.Equal(
            [Iron, Silver, Iron, Silver],
            players.Select(player => player.EnterTournament().SeasonCurrent?.Rank)
        );
    }

    [Fact]
    public void The_best_score_counts_and_energy_returns_with_the_day()
    {
        var ada = Install("Ada");
        ada.EnterTournament();

        // The answer to a battle carries the best score so far, so 20 after 500 still reads 500.
        // The two battles also use up the energy, which the refusal below relies on.
        Assert.Equal([500, 500], [Play(500).Score, Play(20).Score]);
        Assert.Equal(GameClientCode.NOT_ENOUGH_CURRENCY, StartPlay());

        server.Clock.Advance(Day);
        Assert.Equal(2, ada.EnterTournament().Energy);
    }

    [Fact]
    public void A_registered_player_is_renamed_only_if_the_server_agrees()
    {
        Install("Ada").EnterTournament();
        Play(10);
        var profile = BaseUserData.Instance.UserInfoData;

        // A name with a line break is refused, and the local profile must then keep the old one.
        Assert.False(Ask<bool>(answer => profile.SetNameCountryCode("Ada\r\nx: y", "de", false, answer)));
        Assert.Equal("Ada", profile.Name);

        Assert.True(Ask<bool>(answer => profile.SetNameCountryCode("Ада = 1", "de", false, answer)));
        // The row keeps its 10 points under the new name, so the server renamed the player it had
        // and did not add another.
        Assert.Equal([("Ада = 1", 10)], Ranking(TournamentGroupType.Current));
    }

    [Fact]
    public void A_gift_code_pays_once_to_each_player()
    {
        var (ada, boris) = (Install("Ada"), Install("Boris"));

        // Spaces around the code and its case are ignored, so the second try in capitals counts as
        // the same code.
        Assert.True(Redeem(ada, " welcome ") is (GameClientCode.SUCCESS, [{ Type: (int)ItemType.Gem, Quantity: 100 }]));
        Assert.Equal(GameClientCode.DATA_IS_RECEIVED, Redeem(ada, "WELCOME").Code);
        Assert.Equal(GameClientCode.NOT_EXIST, Redeem(boris, "GUESS").Code);
        Assert.Equal(GameClientCode.SUCCESS, Redeem(boris, "WELCOME").Code);

        static (GameClientCode Code, List<BaseItemParse>?) Redeem(Client client, string code)
        {
            // Starting and logging in makes this client the one the static PlayerService speaks
            // for.
            client.Start();
            LoginManager.Login(null);
            return Call<List<BaseItemParse>?>(answer => PlayerService.ClaimGiftCode(code, answer));
        }
    }

    [Fact]
    public void The_clock_is_the_servers_whatever_the_device_says()
    {
        var deviceClock = new SteppedClock();
        deviceClock.Advance(Day * 400);
        clients.Add(new Client("Cheat", deviceClock, server.BaseUrl).Start());

        // An exact match is possible because the server's clock moves only when a test advances
        // it.
        Assert.Equal(server.Clock.GetUtcNow().UtcDateTime, TimeManager.Now);
    }

    static void PlaySeason(int season, params (Client Player, TournamentRankType League, int Score)[] battles)
    {
        foreach (var (player, league, score) in battles)
        {
            // Season and league are checked before the battle, so a wrong move between leagues
            // fails here and not in a later ranking. A missing entry gives nulls and fails as
            // well.
            var entry = player.EnterTournament().SeasonCurrent;
            Assert.Equal((season, season, league), (TournamentService.GetSeasonCurrent(), entry?.Season, entry?.Rank));
            Play(score);
        }
    }

    static GameClientCode StartPlay() => Call<int>(answer => TournamentService.StartRanking(answer)).Code;

    static IEnumerable<(string, int)> Ranking(TournamentGroupType type) =>
        Succeed<List<TournamentRankItem>?>(answer => TournamentService.GetRanking(type, answer))
            .Select(row => (row.Name, row.Score));

    static IEnumerable<int> Claim()
    {
        var claimed = Succeed<List<TournamentClaimItem>?>(answer => TournamentService.ClaimReward(answer));
        Assert.All(claimed, row => Assert.NotNull(TournamentService.UserData.GetReward(row.RewardId)));
        Assert.All(claimed, row => Assert.NotEmpty(TournamentService.Config.GetRewards(row.RewardId)));
        // Sorted, so that the expected ids don't depend on the order of the server's answer.
        return claimed.Select(row => row.RewardId).Order();
    }

    /// <summary>
    /// Makes a client and hands it to Dispose, but does not start it or enter the tournament.
    /// </summary>
    Client Install(string name)
    {
        clients.Add(new Client(name, server.Clock, server.BaseUrl));
        return clients[^1];
    }
}
