/*
 * Sends malformed, forged or unauthorised requests and checks that each is refused and leaves the
 * database as it was. Requests is a table of cases, looked up by description, in which each row
 * names a route, a body, a header and the expected code. The main test sets up three players,
 * dumps the database, sends the row's request as Ann and compares the dumps. The other tests cover
 * a forged player record and a write that fails partway.
 */
namespace Bannerkeep.Server.Tests;

public sealed class HostileRequestTests : IDisposable
{
    const string Player = "get-tournament-player";
    const string Rename = "update-tournament-name";
    const string Start = "start-tournament-ranking";
    const string Score = "update-tournament-ranking";
    const string Claim = "claim-tournament-reward";
    const string Gift = "claim-gift-code";
    const string GoodScore = """{"player_id":1,"score":5,"time":5}""";
    /// <summary>
    /// Makes a request that Ann's client sends count as Bo's, to test a player meddling with the
    /// play of another.
    /// </summary>
    const string AsBo = "auth-token: secret-426F";

    /// <summary>
    /// xUnit creates a new instance for each test case, so each row of the table has its own
    /// server, where player ids start at 1.
    /// </summary>
    readonly TestServer server = new();

    /// <summary>
    /// The rest of the body is a valid score for Ann, so the units are what the server must object
    /// to. With two dollar signs, only doubled braces are filled in and single ones remain JSON.
    /// </summary>
    static string Army(string unit, int count = 1) =>
        $$"""{"player_id":1,"score":5,"time":5,"units":[{{string.Join(',', Enumerable.Repeat(unit, count))}}]}""";

    static string Unit(int look, int level = 0) => $$"""{"unit_name_type":{{look}},"level":{{level}},"skin_level":0}""";

    /// <summary>
    /// One byte over 64 KiB. Trailing spaces are legal in JSON, so the body is refused for its size
    /// and not for its content.
    /// </summary>
    static string Padded(string json) => json.PadRight(64 * 1024 + 1);

    // Ann (id 1) has a play open. Bo (id 2) has none. Cy is locked.
    static readonly (string What, string Route, string Body, string Header, int Code)[] Requests =
    [
        ("wrong key", Start, "", "client-key: guess", 4),
        ("no key on the config", "get-tournament-config", "", "client-key:", 4),
        ("wrong key on the clock", "time", "", "client-key: guess", 4),
        ("wrong key on a gift", Gift, "code=WELCOME", "client-key: guess", 4),
        ("unknown version", Start, "", "api-version: 1", 4),
        ("no token", Player, "{}", "auth-token:", 2),
        ("no token on a gift", Gift, "code=WELCOME", "auth-token:", 2),
        ("stranger starts", Start, "", "auth-token: ' OR 1=1 --", 7),
        ("oversized body", Score, Padded(GoodScore), "", 3),
        ("oversized chunked body", Score, Padded(GoodScore), "Transfer-Encoding: chunked", 3),
        ("stranger with broken JSON", Player, """{"name":""", "auth-token: new", 3),
        ("no body", Player, "", "", 3),
        ("null body", Score, "null", "", 3),
        ("list for a record", Player, "[]", "", 3),
        ("endless nesting", Player, """{"a":""" + new string('[', 10_000), "", 3),
        ("no score", Score, """{"player_id":1,"time":5}""", "", 3),
        ("negative score", Score, """{"player_id":1,"score":-1,"time":5}""", "", 3),
        ("absurd score", Score, """{"player_id":1,"score":2147483647,"time":5}""", "", 3),
        ("overflowing score", Score, """{"player_id":1,"score":1e99,"time":5}""", "", 3),
        ("negative time", Score, """{"player_id":1,"score":5,"time":-5}""", "", 3),
        ("unknown look", Score, Army(Unit(34)), "", 3),
        ("negative level", Score, Army(Unit(50, -1)), "", 3),
        ("null unit", Score, Army("null"), "", 3),
        ("too many units", Score, Army(Unit(50), 21), "", 3),
        ("another player's id", Score, """{"player_id":2,"score":5,"time":5}""", "", 22),
        ("another player's play", Score, GoodScore, AsBo, 22),
        ("score with no play", Score, """{"player_id":2,"score":5,"time":5}""", AsBo, 13),
        ("blank name", Rename, "name=++&country_code=se", "", 3),
        ("long name", Rename, $"name={new string('x', 21)}&country_code=se", "", 3),
        ("markup in a name", Rename, "name=%3Cb%3EAnn&country_code=se", "", 3),
        ("line break in a name", Rename, "name=A%0Ann&country_code=se", "", 3),
        ("right-to-left override in a name", Rename, "name=%E2%80%AEnnA&country_code=se", "", 3),
        ("invisible name", Rename, "name=%E2%80%8B%E2%80%8B&country_code=se", "", 3),
        ("marks piled on a letter", Rename, "name=A%CC%81%CC%81%CC%81&country_code=se", "", 3),
        ("two names", Rename, "name=A&name=B&country_code=se", "", 3),
        ("path for a country", Rename, "name=Zed&country_code=..", "", 3),
        ("no country", Rename, "name=Zed", "", 3),
        ("SQL for a group", "get-tournament-group-ranking", "group_id=1+OR+1%3D1", "", 3),
        ("no such tier", "get-tournament-season-ranking", "rank=8&season=0", "", 3),
        ("absurd season", "get-tournament-grand-ranking", "season=9223372036854775807", "", 3),
        ("nothing to claim", Claim, "", "", 9),
        ("locked player starts", Start, "", "auth-token: secret-4379", 10),
        ("no gift code", Gift, "", "", 3),
        ("empty gift code", Gift, "code=", "", 15),
        ("SQL for a gift code", Gift, "code=%27%3BDROP+TABLE+Players%3B--", "", 15),
    ];

    /// <summary>
    /// Hands over just the descriptions, which name the cases in the test results; the test finds
    /// the rest of the row by them.
    /// </summary>
    public static TheoryData<string> Cases => [.. Requests.Select(request => request.What)];

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task A_hostile_request_is_refused_in_its_routes_shape_and_changes_nothing(string what)
    {
        // Single throws when two rows share a description, so each new row needs one of its own.
        var (_, route, body, header, code) = Requests.Single(request => request.What == what);
        // The order of joining matters: it gives Ann id 1 and Bo id 2, which the bodies in the
        // table rely on.
        var ann = await server.Join("Ann");
        await server.Join("Bo");
        await server.Join("Cy");
        server.Sql("UPDATE Players SET IsLocked = 1 WHERE Name = 'Cy'");
        // Without an open play, a bad score could be refused with 13 for that reason alone and its
        // content would go untested.
        await ann.Start();
        // Taken after the whole setup, so that a difference later can come only from the request
        // under test.
        var before = server.Dump();

        var answer = await ann.Send(route, body, header);

        // A refusal keeps the data type of its route: a number for a start, false for a rename,
        // null for records. The gift and time routes answer with status 400 and an empty string
        // instead.
        var (status, data) = route switch
        {
            Gift or "time" => (400, "\"\""),
            Start => (200, "0"),
            Rename => (200, "false"),
            _ => (200, "null"),
        };
        Assert.Equal(new Answer(status, $$"""{"code":{{code}},"data":{{data}}}"""), answer);
        Assert.Equal(before, server.Dump());
        // Ann's play must still be open, so the refused request has not used it up either.
        Assert.Equal(1, (await ann.Send(Score, GoodScore)).Code);
    }

    [Fact]
    public async Task A_forged_or_restored_record_is_not_believed()
    {
        var ann = await server.Join("Ann");
        // Claims Ann's id, 99 energy, another group and an unclaimed reward, but is sent by a
        // different player.
        var forged = $$"""
            {"player_id":{{ann.Id}},"energy":99,"seasons":[{"season":0,"group_id":9,"rank":7}],
             "rewards":[{"season":0,"reward_id":207,"is_claimed":false}]}
            """;

        var record = await server.Client("Mallory").GetPlayer(forged);

        // Nothing claimed has been taken over: the sender gets a new id 2, the usual 5 energy,
        // group 1 and no rewards.
        Assert.Equal(
            """{"name":"Mallory","country_code":"se","player_id":2,"is_locked":false,"seasons":[{"season":0,"group_id":1,"rank":0}],"rewards":[],"units":[],"energy":5}""",
            record.GetRawText()
        );
        // Searches for the token just as Ann sends it, so storing it in plain form would fail
        // here.
        Assert.DoesNotContain(ann.Token, server.Dump());
    }

    [Fact]
    public async Task A_write_that_fails_halfway_is_refused_and_undone()
    {
        var ann = await server.Join("Ann");
        await ann.Start();
        // The trigger makes SQLite abort when an entry is updated, which stops the submission in
        // the middle of its work.
        server.Sql("CREATE TRIGGER Fault BEFORE UPDATE ON Entries BEGIN SELECT raise(ABORT, 'disk full'); END");
        Assert.Equal(8, (await ann.Submit(10)).Code);

        server.Sql("DROP TRIGGER Fault");
        // Ann has a single open play. The same score is accepted now only if the failed attempt
        // gave that play back.
        Assert.Equal(10, (await ann.Submit(10)).Payload.Int("score"));
    }

    public void Dispose() => server.Dispose();
}
