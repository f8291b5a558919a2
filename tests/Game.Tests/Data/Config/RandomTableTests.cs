/*
 * Checks weighted drawing, from a single roll up to whole lists of rewards. Table gives a fresh
 * four-entry table whose weights add up to 100, so a weight reads directly as a percentage. Pick
 * takes the roll as an argument and can be checked exactly, while RandomRewards rolls for itself
 * and is checked by counts or by outcomes that cannot vary.
 */
namespace Bannerkeep.Game.Tests.Data.Config;

public sealed class RandomTableTests : GameTest
{
    static ListRandomItem Table() =>
        Authored.Read<ListRandomItem>("items: [Gold @ 20, Gem @ 50, Stone @ 0, Crystal @ 30]");

    /// <summary>
    /// Heaviest first, Gem covers rolls below 0.5, Crystal those up to 0.8 and Gold the rest. A
    /// roll of exactly 1 must still land on Gold and not run on to Stone, whose weight is 0.
    /// </summary>
    [Theory]
    [InlineData(0.4999f, ItemType.Gem)]
    [InlineData(0.5f, ItemType.Crystal)]
    [InlineData(0.81f, ItemType.Gold)]
    [InlineData(1, ItemType.Gold)]
    public void A_roll_falls_on_the_heaviest_entries_first_and_never_on_one_of_no_weight(float roll, ItemType picked) =>
        Assert.Equal(picked, Table().Pick(roll)?.ItemType);

    [Fact]
    public void Draws_come_up_as_often_as_players_are_told()
    {
        var table = Table();

        var gems = table.RandomRewards(5000).Count(item => item.ItemType == ItemType.Gem);

        // The percentages keep the order in which the entries were written, unlike Pick, which
        // goes by weight.
        Assert.Equal(["20.00%", "50.00%", "0.00%", "30.00%"], table.GetDescriptionParams());
        // About 2500 of 5000 are expected with a standard deviation near 35, so 150 either way is
        // over four deviations and a chance failure is very rare.
        Assert.InRange(gems, 2350, 2650);
    }

    [Fact]
    public void The_last_row_is_the_lightest_wherever_it_was_written()
    {
        var chest = Authored.Read<ListListRandomItem>(
            "items: [{ point: 1, items: [Gem] }, { point: 99, items: [Gold] }]"
        );

        // Index 1 gives only the row of 1 point although it is written first, so the place in the
        // YAML does not decide the index.
        Assert.All(chest.RandomRewards(20, rowIndex: 1), item => Assert.Equal(ItemType.Gem, item.ItemType));
        Assert.Contains(chest.RandomRewards(20, rowIndex: 2), item => item.ItemType == ItemType.Gold);
    }

    [Fact]
    public void A_table_of_no_weight_complains_once_and_still_gives_something()
    {
        var table = Authored.Read<ListRandomItem>("items: [Gold @ 0, Gem @ 0]");

        // With no weight to go by, the last entry is given for both draws, and the error is logged
        // once, not once per draw.
        Assert.Equal([ItemType.Gem, ItemType.Gem], table.RandomRewards(2).Select(item => item.ItemType));
        Assert.Equal(["[Random] Sum rate point error"], Game.Errors);
        Assert.Empty(new ListRandomItem().RandomRewards(3));
    }
}
