/*
 * Gives the game's services one scripted reply, or a timeout, and checks the codes, data and state
 * they end up with. PlugIn swaps in the scripted server, and Reply sets its answer before a
 * request is made. Replies are handled in a later step of the game, so a test that waits for one
 * has to advance the game before it looks at the result. The season theory at the end needs no
 * server: it writes the tournament's config directly and checks the arithmetic on it.
 */
using static Bannerkeep.Game.Services.Client.GameClientCode;

namespace Bannerkeep.Game.Tests.Services;

/// <summary>What the game makes of a server that refuses, is absent or answers rubbish.</summary>
public sealed class ServerAnswerTests : GameTest
{
    /// <summary>
    /// Reply turns this status into a null reply, for which ScriptedHttp returns a task that failed
    /// with a TimeoutException.
    /// </summary>
    const int NoResponse = 0;

    /// <summary>
    /// Field initializers run before the base constructor, so the server exists even if PlugIn is
    /// called from there.
    /// </summary>
    readonly ScriptedHttp http = new();

    protected override Ports PlugIn(Ports ports) => ports with { Http = http };

    /// <summary>
    /// Code 13 comes through as NOT_AVAILABLE whether its data is null or an object. A body with
    /// code 1 still ends as ERROR_PARAM when its data is null, when its list holds a null season or
    /// when the status is 400.
    /// </summary>
    [Theory]
    [InlineData(200, """{"code":1,"data":{"season_time":60}}""", SUCCESS)]
    [InlineData(200, """{"code":13,"data":null}""", NOT_AVAILABLE)]
    [InlineData(200, """{"code":13,"data":{}}""", NOT_AVAILABLE)]
    [InlineData(200, """{"code":1,"data":null}""", ERROR_PARAM)]
    [InlineData(200, """{"code":1,"data":{"seasons":[null]}}""", ERROR_PARAM)]
    [InlineData(200, "<html>", ERROR_PARAM)]
    [InlineData(200, "null", ERROR_PARAM)]
    [InlineData(400, """{"code":1,"data":{}}""", ERROR_PARAM)]
    [InlineData(NoResponse, "", ERROR_PARAM)]
    public void The_tournament_keeps_only_a_sound_success(int status, string body, GameClientCode expected)
    {
        // The count is shows minus hides, so it must be 1 while the request is open and 0 once it
        // is answered, on failures too.
        var (codes, overlays) = (new List<GameClientCode>(), 0);
        GameClient.OnShowLoading += () => overlays++;
        GameClient.OnHideLoading += () => overlays--;
        Reply(status, body);

        TournamentService.GetAndSetConfig((code, _) => codes.Add(code));
        Assert.Equal(1, overlays);
        Game.Advance(0.1f);

        Assert.Equal([expected], codes);
        // Only SUCCESS may mark the config as loaded.
        Assert.Equal((expected == SUCCESS, 0), (TournamentService.Config.IsDataLoaded, overlays));
    }

    /// <summary>
    /// With status 200 the items decide: code 9 with null data is still SUCCESS, only without
    /// items. With status 400 the envelope's code decides, 9 giving DATA_IS_RECEIVED and 1 giving
    /// FAIL, but only if its data is a string; a list there counts as unreadable.
    /// </summary>
    [Theory]
    [InlineData(200, """{"code":1,"data":[{"type":1,"quantity":5}]}""", SUCCESS, true)]
    [InlineData(200, """{"code":9,"data":null}""", SUCCESS, false)]
    [InlineData(400, """{"code":9,"data":""}""", DATA_IS_RECEIVED, false)]
    [InlineData(400, """{"code":1,"data":""}""", FAIL, false)]
    [InlineData(400, """{"code":9,"data":[]}""", DESERIALIZE_DATA_FAIL, false)]
    [InlineData(200, """{"code":1,"data":"gems"}""", DESERIALIZE_DATA_FAIL, false)]
    [InlineData(502, "<html>", DESERIALIZE_DATA_FAIL, false)]
    [InlineData(NoResponse, "", SERVER_MAINTAIN, false)]
    public void A_gift_code_is_answered_once_a_refusal_with_its_envelopes_code(
        int status,
        string body,
        GameClientCode expected,
        bool hasItems
    )
    {
        var answers = new List<(GameClientCode, bool HasItems)>();
        // The callback below throws on purpose, which accounts for this one fault.
        ExpectedFaults = 1;
        // Without signing in, the claim would end as REQUIRE_AUTHENTICATION before reaching the
        // server.
        LoginManager.Login(null);
        Reply(status, body);

        PlayerService.ClaimGiftCode(
            "GIFT",
            (code, items) =>
            {
                // The answer is noted before the throw, so a service that took the exception for a
                // server failure and called back again would leave two entries.
                answers.Add((code, items is not null));
                throw new InvalidOperationException("A screen's own fault is not the server's.");
            }
        );
        Game.Advance(0.1f);

        Assert.Equal([(expected, hasItems)], answers);
    }

    /// <summary>
    /// The callback gets the default of its type beside the code: false for bool, 0 for int and
    /// null for a record.
    /// </summary>
    [Fact]
    public void A_refusal_without_data_keeps_its_code_whatever_the_route_answers_with()
    {
        var answers = new List<(GameClientCode, object?)>();
        Reply(200, """{"code":13,"data":null}""");

        GameClient.CreateAndParsePOST<bool>("flag", (code, data) => answers.Add((code, data)));
        GameClient.CreateAndParsePOST<int>("number", (code, data) => answers.Add((code, data)));
        GameClient.CreateAndParsePOST<TournamentConfig>("record", (code, data) => answers.Add((code, data)));
        Game.Advance(0.1f);

        Assert.Equal([(NOT_AVAILABLE, false), (NOT_AVAILABLE, 0), (NOT_AVAILABLE, null)], answers);
    }

    /// <summary>
    /// No step is taken, so both entries must be written within the call itself. Only the first
    /// word of a log line is kept, which is the "[Get]" or "[Post]" mark.
    /// </summary>
    [Fact]
    public void The_overlay_is_up_before_the_request_is_written_down()
    {
        var story = new List<string>();
        GameClient.OnShowLoading += () => story.Add("overlay");
        Log.Written += (_, line) => story.Add(line.Split(' ')[0]);
        Reply(200, """{"code":1,"data":0}""");

        GameClient.CreateGET("https://example.org/time", null, null, null, showLoading: true);
        GameClient.CreatePOST("https://example.org/play", null, null, null, showLoading: true);

        Assert.Equal(["overlay", "[Get]", "overlay", "[Post]"], story);
    }

    [Fact]
    public void A_gift_code_is_not_sent_before_signing_in_or_by_an_operator()
    {
        var codes = new List<GameClientCode>();
        PlayerService.ClaimGiftCode("GIFT", (code, _) => codes.Add(code));
        // Now signed in, the second claim can only be stopped by the operator flag.
        LoginManager.Login(null);
        GameSetup.SetOperator(true);
        PlayerService.ClaimGiftCode("GIFT", (code, _) => codes.Add(code));

        Assert.Equal([REQUIRE_AUTHENTICATION, IS_OPERATOR], codes);
        Assert.Empty(http.Calls);
    }

    /// <summary>
    /// A good date under status 500 is ignored like an unreadable or missing one. The last row's
    /// date lies within a second of the latest one a DateTimeOffset can hold.
    /// </summary>
    [Theory]
    [InlineData(500, """{"date_time":"2031-01-01T00:00:00Z"}""")]
    [InlineData(200, "<html>")]
    [InlineData(200, "{}")]
    [InlineData(200, """{"date_time":"9999-12-31T23:59:59Z"}""")]
    public void A_failed_time_check_leaves_the_clock_for_a_later_one_to_set(int status, string body)
    {
        Reply(status, body);
        PlayerService.SetupTimeAndVerify(null);
        Game.Step();
        Assert.Equal((false, TestGame.Epoch.Year), (TimeManager.IsSyncedTime, TimeManager.Now.Year));

        // The second check runs in the same world, so it also shows that a failure does not block
        // later attempts.
        Reply(200, """{"date_time":"2031-01-01T00:00:00Z","language_code":"de"}""");
        PlayerService.SetupTimeAndVerify(null);
        Game.Step();
        Assert.Equal((true, 2031), (TimeManager.IsSyncedTime, TimeManager.Now.Year));
        Assert.Equal("de", Save.UserInfoData.CountryCode);
    }

    [Fact]
    public void The_token_goes_to_the_server_and_nowhere_else()
    {
        var token = Game.World.Ports.Device.Id;
        LoginManager.Login(null);
        GameAnalytics.Init(null, isTest: false);
        // The reply repeats the token, so that writing the body to the log or to analytics would
        // be caught.
        Reply(200, $"An error page that quotes {token}");
        TournamentService.StartRanking(null);
        Game.Step();

        var records = ((MemoryAnalytics)Game.World.Ports.Analytics).Records;
        // The device id serves as the token. Single also shows that signing in and starting
        // analytics sent no request of their own.
        Assert.Equal(token, Assert.Single(http.Calls).Headers["auth-token"]);
        // Makes sure that there are records to search, since the next check would pass on an empty
        // list.
        Assert.Contains(records, record => record.Kind == "user");
        Assert.DoesNotContain(token, GameJson.Serialize(records) + string.Concat(Game.Log.Lines));
    }

    [Fact]
    public void A_sign_in_without_a_token_is_a_failure()
    {
        using var nameless = new TestGame(ports: ports => ports with { Device = ports.Device with { Id = "" } });
        CallbackLoginData? result = null;

        LoginManager.Login(answer => result = answer);

        // If the callback never ran, result is null and the fallback of true fails the test.
        Assert.False(result?.Success ?? true);
    }

    /// <summary>
    /// A grand season lasts 7 + 1 = 8 days. Seasons count on across grand seasons, so 8 days and a
    /// second is grand season 1 and season 1 * 7 + 0 = 7. A boundary belongs to what came before:
    /// exactly 3 days is still season 2. A second short of 800 days is 69,119,999 seconds, beyond
    /// 16,777,216, where a float starts to skip whole numbers.
    /// </summary>
    [Theory]
    [InlineData(3.5, 0, 0, 3, false)]
    [InlineData(3, 0, 0, 2, false)]
    [InlineData(7.5, 0, 0, 7, true)]
    [InlineData(8, 1, 1, 7, false)]
    [InlineData(800, -1, 99, 700, true)] // Single precision would round this up into the next grand season.
    [InlineData(-0.5, 0, -1, 0, true)]
    public void Seven_seasons_and_a_day_of_maintenance_make_a_grand_season(
        double days,
        int seconds,
        int grand,
        int season,
        bool isMaintenance
    )
    {
        var config = TournamentService.Config;
        (config.NumberOfSeason, config.SeasonTime, config.MaintenanceTime) = (7, 86400, 86400);
        // Moves the start back by the days and seconds: 8 and 1 put it 691,201 seconds ago, while
        // -0.5 puts it 43,200 seconds ahead.
        config.StartTime = TimeManager.NowInSeconds - (long)(days * 86400) - seconds;

        Assert.Equal(
            (grand, season, isMaintenance),
            (TournamentService.GetGrandCurrent(), TournamentService.GetSeasonCurrent(), TournamentService.IsMaintenance)
        );
    }

    void Reply(int status, string body) => http.Reply = status == NoResponse ? null : new HttpReply(status, body);
}
