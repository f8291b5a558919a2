/*
 * Steps a small server through seasons and maintenance, and checks tiers, groups, rankings and
 * rewards. The clock starts at noon, so PassDays(1) lands in the middle of the next day, and three
 * days make one full cycle. Results of a finished season are read after GetPlayer, which also
 * refreshes the group id that Group asks for. Tests therefore call GetTier or GetPlayer before
 * they claim or list a group.
 */
using System.Text.Json;

namespace Bannerkeep.Server.Tests;

public sealed class SeasonTests : IDisposable
{
    readonly TestServer server = new();

    static int[] RewardIds(IEnumerable<JsonElement> claims) =>
        [.. claims.Select(claim => claim.Int("reward_id")).Order()];

    /// <summary>
    /// Compares three lists: the unclaimed rewards the record shows, those paid, and those
    /// expected, which must be given in ascending order. GetPlayer has to come first, because a
    /// reward the record has not shown yet cannot be claimed. The filter runs late, but over the
    /// answer already fetched, so the claim does not alter it. The second claim must get code 9.
    /// </summary>
    static async Task AssertCollects(TestClient player, params int[] rewardIds)
    {
        var shown = (await player.GetPlayer())
            .List("rewards")
            .Where(claim => !claim.GetProperty("is_claimed").GetBoolean());
        var paid = RewardIds((await player.Claim()).Payload.EnumerateArray());
        Assert.Equal(RewardIds(shown), paid);
        Assert.Equal(9, (await player.Claim()).Code);
        Assert.Equal(rewardIds, paid);
    }

    [Fact]
    public async Task Players_rise_and_fall_through_a_grand_season_and_claim_each_reward_once()
    {
        // Five players fill one group and open another; each group's best moves up.
        var players = new List<TestClient>();
        foreach (var (name, score) in new[] { ("Ann", 40), ("Bo", 30), ("Cy", 20), ("Di", 0), ("Ed", 10) })
        {
            players.Add(await server.Join(name));
            await players[^1].Play(score);
        }
        var (ann, bo, cy, di, ed) = (players[0], players[1], players[2], players[3], players[4]);
        Assert.Equal("Ann 40, Bo 30, Cy 20, Di 0", await di.Group());
        Assert.Equal("Ed 10", await ed.Group());
        // Di is missing although five rows would fit: a score of 0 shows in the group but not in
        // the season ranking.
        Assert.Equal("Ann 40, Bo 30, Cy 20, Ed 10", await ed.Ranking("season", "rank=0&season=0"));

        server.PassDays(1);
        Assert.Equal(9, (await ann.Claim()).Code); // her record does not show the reward yet
        // Ann and Ed each lead their group and rise. Di is last in a full group but stays at 0,
        // the lowest tier.
        int[] tiers = await Task.WhenAll(players.Select(player => player.GetTier()));
        Assert.Equal([1, 0, 0, 0, 1], tiers);
        await AssertCollects(ann, 100);
        await ann.Play(5);
        await ed.Play(50);
        Assert.Equal("Ed 50, Ann 5", await ann.Group());
        Assert.Equal("Ed 50, Ann 5", await ann.Ranking("season", "rank=1&season=1"));
        // The grand ranking adds up its seasons: Ed 10 + 50, Ann 40 + 5.
        Assert.Equal("Ed 60, Ann 45, Bo 30, Cy 20", await ann.Ranking("grand", "season=1"));

        server.PassDays(1);
        server.Restart();
        Assert.Equal(28, (await ed.Start()).Code);
        // Ann came last in tier 1 and falls to 0, while Ed rises to 2. Here the season rewards are
        // 100 plus the tier played in, and the grand ones 200 plus the final tier, so Ed collects
        // 100, 101 and 202. Bo sat out season 1 and gets nothing for it.
        Assert.Equal((0, 2), (await ann.GetTier(), await ed.GetTier()));
        await AssertCollects(ann, 101, 200);
        await AssertCollects(ed, 100, 101, 202);
        await AssertCollects(bo, 100, 200);
        Assert.Empty((await di.GetPlayer()).List("rewards"));

        server.PassDays(1);
        // The tier carries over into the next grand season, but the scores start again from
        // nothing.
        Assert.Equal(2, (await ed.Play(1)).Int("rank"));
        Assert.Equal("Ed 1", await cy.Ranking("grand", "season=2"));
    }

    [Fact]
    public async Task A_long_absence_costs_no_tier_and_no_reward()
    {
        var ann = await server.Join("Ann");
        await ann.Play(10);
        for (var absence = 0; absence < 2; absence++)
        {
            server.PassDays(300);
            // Ann was alone in her group and rose once; the seasons she missed neither lower her
            // nor add rewards.
            Assert.Equal(1, await ann.GetTier());
        }
        await AssertCollects(ann, 100, 201);
    }

    [Fact]
    public async Task A_veteran_stops_at_the_top_tier_and_their_record_stops_growing()
    {
        var ann = await server.Join("Ann");
        // Each round is one three-day cycle with a win in its first season. Tier 7 is reached
        // early, and the later rounds must leave it there while the listed seasons stay at 30.
        for (var grand = 0; grand < 40; grand++)
        {
            await ann.Play(10);
            server.PassDays(3);
            await ann.GetPlayer();
            await ann.Claim();
        }
        Assert.Equal(7, await ann.GetTier());
        Assert.Equal(30, (await ann.GetPlayer()).List("seasons").Length);
    }

    /// <summary>
    /// Second 86,400 still belongs to season 0, and season 1 shows one second later. Maintenance
    /// covers 172,800 up to but not including 259,200; the record already names the coming season
    /// then, while a start gets code 28. The last row is the final second of cycle 5,000, so the
    /// next season is 5,000 × 2.
    /// </summary>
    [Theory]
    [InlineData(86_400, 0, 1)]
    [InlineData(86_401, 1, 1)]
    [InlineData(172_799, 1, 1)]
    [InlineData(172_800, 2, 28)]
    [InlineData(259_199, 2, 28)]
    [InlineData(259_200, 2, 1)]
    [InlineData(259_200L * 5000 - 1, 10_000, 28)]
    public async Task Seasons_and_maintenance_turn_on_the_second(long seconds, int season, int startCode)
    {
        // The fake clock refuses to go back, so the seconds must not fall before the noon it
        // starts at, 43,200.
        server.Clock.SetUtcNow(TestServer.Start.AddSeconds(seconds));
        var ann = server.Client("Ann");

        Assert.Equal(season, (await ann.GetPlayer()).List("seasons")[^1].Int("season"));
        Assert.Equal(startCode, (await ann.Start()).Code);
    }

    [Fact]
    public async Task A_late_score_counts_for_the_season_its_battle_began_in()
    {
        var ann = await server.Join("Ann");
        await ann.Start();
        server.PassDays(1);
        // The 70 lands in season 0 and earns the rise, although it is sent in season 1 with a
        // header naming season 999.
        await ann.Submit(70);

        Assert.Equal("Ann 70", await ann.Ranking("season", "rank=0&season=0"));
        Assert.Equal(1, await ann.GetTier());
        Assert.Equal("Ann 0", await ann.Group());
    }

    [Fact]
    public async Task A_game_left_running_plays_on_into_the_new_season_without_its_old_plays()
    {
        var ann = await server.Join("Ann");
        await ann.Play(10);
        await ann.Start();
        server.PassDays(1);

        // No GetPlayer comes between the seasons, so Start itself has to move her to tier 1. The
        // battle begun yesterday is then gone: once the new one is submitted, another score gets
        // code 13.
        Assert.Equal(1, (await ann.Play(3)).Int("rank"));
        Assert.Equal(13, (await ann.Submit(99)).Code);
        Assert.Equal("Ann 3", await ann.Ranking("season", "rank=1&season=1"));
    }

    public void Dispose() => server.Dispose();
}
