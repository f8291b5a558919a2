/*
 * Checks energy, battle scores, ranking cuts and player names through HTTP requests to a small
 * server. xUnit builds a new instance of the class for each test, so no server, database or clock
 * is shared, and Dispose removes them afterwards. Players made by Join are registered before they
 * play; those made by Client have sent nothing yet.
 */
namespace Bannerkeep.Server.Tests;

public sealed class PlayTests : IDisposable
{
    readonly TestServer server = new();

    [Fact]
    public async Task Energy_runs_out_and_returns_at_midnight()
    {
        var ann = await server.Join("Ann");
        for (var left = 4; left >= 0; left--)
            Assert.Equal(left, (await ann.Start()).Payload.GetInt32());

        // Five starts have used up the day's energy, so a sixth gets code 12 until the last
        // second. At midnight the answer is 4: five again, less the start just made.
        server.Clock.SetUtcNow(TestServer.Start.AddDays(1).AddSeconds(-1));
        Assert.Equal(12, (await ann.Start()).Code);
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(4, (await ann.Start()).Payload.GetInt32());
    }

    [Fact]
    public async Task The_best_battle_is_kept_and_a_tie_goes_to_the_quicker_then_the_earlier()
    {
        var (ann, bo, cy) = (await server.Join("Ann"), await server.Join("Bo"), await server.Join("Cy"));
        // Bo and Ann tie on 50 in 60; Bo played first and ranks higher, although Ann joined first.
        // Cy's 30 replaces the slower 90 and passes both.
        await bo.Play(50, time: 60);
        await ann.Play(50, time: 60);
        await cy.Play(50, time: 90);
        await cy.Play(50, time: 30);

        // A score of 20 does not replace 50, however quick. The name and rank differ from the
        // "Ignored" and 7 that Submit sends.
        Assert.Equal(
            """{"player_id":2,"country_code":"se","name":"Bo","score":50,"time":60,"rank":0,"units":[{"unit_name_type":50,"level":3,"skin_level":1}]}""",
            (await bo.Play(20, time: 1)).GetRawText()
        );
        Assert.Equal("Cy 50, Bo 50, Ann 50", await ann.Group());
        Assert.Equal("Cy 50, Bo 50, Ann 50", await ann.Ranking("grand", "season=0"));
    }

    [Fact]
    public async Task Wide_rankings_are_cut_to_the_best_and_no_group_is_an_empty_list()
    {
        for (var score = 1; score <= 7; score++)
            await (await server.Join($"P{score}")).Play(score);

        var reader = server.Client("Reader");
        Assert.Equal("P7 7, P6 6, P5 5, P4 4, P3 3", await reader.Ranking("season", "rank=0&season=0"));
        Assert.Equal("P7 7, P6 6, P5 5, P4 4, P3 3", await reader.Ranking("grand", "season=0"));
        Assert.Equal("", await reader.Ranking("group", "group_id=-1"));
    }

    const string ManyMarks =
        "\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301";

    /// <summary>
    /// GetPlayer percent-encodes the name, so even a line break travels inside one header and is
    /// judged after decoding. Two combining marks on a letter pass, a third fails.
    /// </summary>
    [Theory]
    [InlineData(" Åsa 騎士+100% ", "Åsa 騎士+100%")]
    [InlineData("<color=red>Ann", "")]
    [InlineData("Ann\r\nclient-key: x", "")]
    [InlineData("Tie\u0302\u0301n", "Tie\u0302\u0301n")]
    [InlineData("Tie\u0302\u0301\u0301n", "")]
    [InlineData("A" + ManyMarks, "")]
    [InlineData("\u202Ennacs", "")]
    [InlineData("Ann\u2066", "")]
    [InlineData("\u200B\u200C\u2060", "")]
    [InlineData("\u3164\u3164", "")]
    public async Task An_offered_name_is_decoded_and_an_unfit_one_is_left_for_the_game_to_ask(
        string offered,
        string kept
    ) => Assert.Equal(kept, (await server.Client(offered).GetPlayer()).Text("name"));

    [Fact]
    public async Task A_rename_shows_in_the_rankings_and_outlasts_the_name_in_an_old_save()
    {
        var ann = await server.Join("Ann");
        await ann.Play(10);

        var answer = await ann.Send(
            "update-tournament-name",
            "name=O%27Neil+II&country_code=ie&group_id=1&rank=0&season=0"
        );

        Assert.True(answer.Payload.GetBoolean());
        Assert.Equal("O'Neil II 10", await ann.Group());
        // GetPlayer sends "Ann" and "se" in its headers again, and the renamed values must win.
        var record = await ann.GetPlayer();
        Assert.Equal(("O'Neil II", "ie"), (record.Text("name"), record.Text("country_code")));
    }

    public void Dispose() => server.Dispose();
}
