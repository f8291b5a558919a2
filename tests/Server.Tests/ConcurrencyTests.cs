/*
 * Sends the same kind of request many times at once and counts how many succeed, to show that
 * limits hold when requests overlap. Race starts the requests and gathers the answers, and
 * AssertWinners compares their codes without regard to who came first.
 */
namespace Bannerkeep.Server.Tests;

public sealed class ConcurrencyTests : IDisposable
{
    /// <summary>
    /// Must be divisible by four, since the crowd test expects full groups: 24 players make six
    /// groups of four.
    /// </summary>
    const int Racers = 24;

    readonly TestServer server = new();

    /// <summary>
    /// Task.Run hands each request to the thread pool, so that they overlap instead of being
    /// started one after another by the caller.
    /// </summary>
    static Task<T[]> Race<T>(Func<int, Task<T>> request) =>
        Task.WhenAll(Enumerable.Range(0, Racers).Select(racer => Task.Run(() => request(racer))));

    /// <summary>
    /// Success is code 1 and sorts before the refusals. Five winners with refusal 12 means five 1s
    /// followed by nineteen 12s.
    /// </summary>
    static void AssertWinners(int winners, int refusal, Answer[] answers) =>
        Assert.Equal(
            Enumerable.Repeat(1, winners).Concat(Enumerable.Repeat(refusal, Racers - winners)),
            answers.Select(answer => answer.Code).Order()
        );

    [Fact]
    public async Task One_player_racing_themself_gets_one_account_five_plays_and_one_reward()
    {
        var ann = server.Client("Ann");
        Assert.Single((await Race(_ => ann.GetPlayer())).DistinctBy(record => record.Int("player_id")));
        AssertWinners(5, refusal: 12, await Race(_ => ann.Start()));
        AssertWinners(5, refusal: 13, await Race(racer => ann.Submit(racer + 1)));

        server.PassDays(1);
        // The reads race after a day has passed, and each must see the one reward, not a copy made
        // by a rival read.
        Assert.All(await Race(_ => ann.GetPlayer()), record => Assert.Single(record.List("rewards")));
        AssertWinners(1, refusal: 9, await Race(_ => ann.Claim()));
        AssertWinners(1, refusal: 9, await Race(_ => ann.Redeem("welcome")));
    }

    [Fact]
    public async Task A_crowd_overfills_no_group_and_no_limited_code()
    {
        var crowd = await Race(racer => server.Join($"P{racer}"));

        Assert.All(crowd.CountBy(player => player.GroupId), group => Assert.Equal(4, group.Value));
        AssertWinners(3, refusal: 30, await Race(racer => crowd[racer].Redeem("first3")));
    }

    public void Dispose() => server.Dispose();
}
