/*
 * Checks the helpers that turn text cells into numbers and items and that merge or split lists.
 * Content is parsed leniently here: most bad input becomes a zero, a default item or null, with
 * the logged errors as the only trace. The tests therefore check the result and, where it matters,
 * the log as well.
 */
namespace Bannerkeep.Game.Tests.Data;

public sealed class DataUtilsTests : GameTest
{
    [Fact]
    public void A_part_that_is_no_number_is_logged_and_reads_as_zero()
    {
        Assert.Equal([1.5f, -2], DataUtils.ParseDataToListTypeFloat("1.5@-2"));
        Assert.Empty(DataUtils.ParseDataToListTypeInt(""));
        Assert.Empty(Game.Errors);

        // An empty part and a fraction both fail as whole numbers and become 0 in place, so the
        // later parts keep their positions. The log shows the resulting 0, not the text that
        // failed.
        Assert.Equal([1, 0, 0, 3], DataUtils.ParseDataToListTypeInt("1@@1.5@3"));
        Assert.Equal(2, Game.Errors.Count(line => line == "value parse: 0"));
    }

    [Fact]
    public void A_row_may_leave_out_the_instance_id_but_nothing_else()
    {
        var item = new BaseItem(new Dictionary<string, string> { ["id"] = "5", ["type"] = "13" });

        Assert.Equal("Id: 5 Quantity: 0 ItemType: MagicBook ItemId: 0", item.GetLog());
        Assert.Equal(["[Convert] Key not found: quantity"], Game.Errors);
    }

    /// <summary>
    /// The order is id, quantity, type and an optional instance id. Two parts give a default item,
    /// while a quantity beyond 32 bits gives null.
    /// </summary>
    [Theory]
    [InlineData("5@2@13", "Id: 5 Quantity: 2 ItemType: MagicBook ItemId: 0")]
    [InlineData("5@2@28@9", "Id: 5 Quantity: 2 ItemType: Rune ItemId: 9")]
    [InlineData("5@2", "Id: 0 Quantity: 0 ItemType: Gold ItemId: 0")]
    [InlineData("5@3000000000@0", null)]
    public void An_item_is_written_in_three_or_four_parts(string cell, string? item) =>
        Assert.Equal(item, DataUtils.GetItemFromList<BaseItem>(cell.Split('@'))?.GetLog());

    [Fact]
    public void Combining_adds_like_to_like_and_leaves_the_originals_alone()
    {
        List<BaseItem> items = [new(0, 10, ItemType.Gold), new(0, 1, ItemType.Gem), new(0, 5, ItemType.Gold)];

        // The two gold entries merge at the place of the first, 10 + 5 = 15, in a new item.
        Assert.Equal([15, 1], DataUtils.CombineList(items).Select(item => item.Quantity));
        Assert.Equal(10, items[0].Quantity);
    }

    /// <summary>
    /// The limit is on where a group may start, not on how many elements come out: with 5, groups
    /// start at 0 and 3 and bring 6 elements. A negative group size gives no groups.
    /// </summary>
    [Theory]
    [InlineData(10, 3, null, new[] { 3, 3, 3, 1 })]
    [InlineData(10, 3, 5, new[] { 3, 3 })]
    [InlineData(3, 5, 0, new[] { 3 })]
    [InlineData(3, -1, null, new int[0])]
    public void A_limit_bounds_where_groups_start(int count, int groupSize, int? limit, int[] sizes) =>
        Assert.Equal(
            sizes,
            DataUtils.SplitList(Enumerable.Range(0, count), groupSize, limit).Select(group => group.Count)
        );
}
