/*
 * Checks how a tournament's map, rank and rewards are looked up in a small configuration written
 * out as JSON.
 */
namespace Bannerkeep.Game.Tests.Data;

public sealed class TournamentConfigTests
{
    static readonly TournamentConfig Config = GameJson.Deserialize<TournamentConfig>(
        """
        {
          "map_loop": [7, 8, 9, 6],
          "seasons": [
            { "reward_id": 1, "elo": 0, "rank": 0, "rewards": [{ "id": 0, "quantity": 50, "type": 1 }] },
            { "reward_id": 2, "elo": 100, "rank": 1 },
            { "reward_id": 3, "elo": 200, "rank": 2 }
          ],
          "grand_seasons": [{ "reward_id": 1, "rewards": [{ "id": 302, "quantity": 1, "type": 28, "item_id": 0 }] }]
        }
        """
    )!;

    /// <summary>
    /// The season's last digit fits as an index into map_loop: 13 gives 3, hence map 6. Seasons 5
    /// and -1 have no such entry and are expected on the first map, 7.
    /// </summary>
    [Theory]
    [InlineData(1, 8)]
    [InlineData(5, 7)]
    [InlineData(13, 6)]
    [InlineData(-1, 7)]
    public void Seasons_cycle_through_the_maps_in_tens(int season, int map) =>
        Assert.Equal(map, Config.GetMapId(season));

    /// <summary>
    /// A threshold is inclusive, so 200 is already Silver. An elo of -5 reaches no row and gets
    /// Bronze, not the lowest row's Iron.
    /// </summary>
    [Theory]
    [InlineData(99, TournamentRankType.Iron)]
    [InlineData(200, TournamentRankType.Silver)]
    [InlineData(-5, TournamentRankType.Bronze)]
    public void An_elo_has_the_rank_of_the_last_row_it_reaches(int elo, TournamentRankType rank) =>
        Assert.Equal(rank, Config.CalculateRank(elo));

    [Fact]
    public void A_reward_is_the_seasons_row_then_the_grand_seasons() =>
        Assert.Equal(
            [(ItemType.Gem, 50), (ItemType.Rune, 1)],
            Config.GetRewards(1).Select(item => (item.ItemType, item.Quantity))
        );
}
