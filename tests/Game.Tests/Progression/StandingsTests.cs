/*
 * Checks how Standings.Of turns the server's rows into a ranking and finds the player's own place
 * in it. The call also writes to the player record, so the order of calls on one record matters.
 */
using static Bannerkeep.Game.Progression.Tournament.TournamentGroupType;

namespace Bannerkeep.Game.Tests.Progression;

public sealed class StandingsTests
{
    const long Me = 1000;

    /// <summary>
    /// xUnit makes a new instance for each test case, so a record written by one never reaches the
    /// next.
    /// </summary>
    readonly TournamentUserData player = new() { PlayerId = Me };

    [Fact]
    public void Scorers_are_ranked_from_the_top_and_ties_keep_the_servers_order()
    {
        var standings = Standings.Of(Current, [Row(1, 50), Row(2, 0), Row(Me, 50), Row(3, 90)], player);

        // Player 2 has no points and is left out; 1 and Me both have 50 and stay in the order
        // received.
        Assert.Equal([3, 1, Me], standings.Rows.Select(row => row.PlayerId));
        Assert.Equal(2, standings.Own?.GroupNumber);
        Assert.Same(standings.Own, player.SeasonRankDataCurrent);
    }

    /// <summary>
    /// Without a score of his own or without rows to compare with, there is no guess.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 150)]
    [InlineData(100, 499, 99)]
    [InlineData(100, 0, null)]
    [InlineData(0, 50, null)]
    public void A_player_below_the_cut_gets_a_guessed_place(int rows, int ownScore, int? place)
    {
        player.SeasonRankDataCurrent = Row(Me, ownScore);

        var standings = Standings.Of(Season, [.. Enumerable.Range(1, rows).Select(id => Row(id, 500))], player);

        Assert.Equal(place, standings.Own?.SeasonNumber);
    }

    [Fact]
    public void Last_seasons_score_in_the_grand_ranking_gives_no_place_in_this_season()
    {
        // This call comes first so that whatever it leaves on the player could leak into the
        // season ranking below.
        Assert.NotNull(Standings.Of(Global, [Row(Me, 700)], player).Own);
        Assert.Null(Standings.Of(Season, [Row(1, 50)], player).Own);
    }

    static TournamentRankItem Row(long id, int score) => new() { PlayerId = id, Score = score };
}
