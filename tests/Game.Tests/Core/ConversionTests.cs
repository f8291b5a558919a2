/*
 * Pins down the helpers that turn values into other forms: backup bytes, stat texts, stars,
 * groups, table rows, ticks and weighted draws. The tests share no state, and most call a helper
 * and compare its result with a fixed answer. Those for stat texts and draws open a TestGame
 * first, as they use the game's language and dice. The tick helper is instead compared with a
 * plain loop over random input.
 */
using CsCheck;

namespace Bannerkeep.Game.Tests.Core;

public sealed class ConversionTests
{
    [Fact]
    public void The_backup_layout_is_fixed_byte_for_byte()
    {
        // Each é is two bytes in UTF-8, so the text takes 300 bytes, enough to need a length of
        // more than one byte.
        var text = new string('é', 150);

        var bytes = ConvertUtils.ObjectToByteArray(text);

        // The length follows 22 fixed bytes, seven bits to a byte with the low bits first: AC 02
        // is 44 + 2 * 128 = 300. Then comes the first é, C3 A9.
        Assert.Equal("0001000000FFFFFFFF01000000000000000601000000AC02C3A9", Convert.ToHexString(bytes[..26]));
        Assert.Equal(11, bytes[^1]);
        Assert.Equal(text, ConvertUtils.ByteArrayToObject(bytes));
    }

    [Fact]
    public void A_backup_that_is_cut_short_or_lies_about_its_length_is_refused()
    {
        var whole = ConvertUtils.ObjectToByteArray("{}");
        // Byte 22 is the length of the short text. The five bytes put in its place claim
        // 2147483647 bytes, far more than follow.
        byte[] boastful = [.. whole[..22], 0xFF, 0xFF, 0xFF, 0xFF, 0x07, .. whole[23..]];
        // Byte 17 is 6 for a text, as the layout above shows; any other kind must be refused.
        byte[] notAText = [.. whole[..17], 5, .. whole[18..]];

        // Cuts run from the empty array to one byte short of the whole, so the intact backup is
        // not among them.
        foreach (
            var bytes in Enumerable.Range(0, whole.Length).Select(cut => whole[..cut]).Concat([boastful, notAText])
        )
            Assert.Throws<InvalidDataException>(() => ConvertUtils.ByteArrayToObject(bytes));
    }

    /// <summary>
    /// 12.7 gives 12, so the fraction is cut off and not rounded. The language sets the decimal
    /// mark and also the percent sign: German puts a no-break space before it, Russian does not.
    /// </summary>
    [Theory]
    [InlineData(2.5f, false, "en", "2.50")]
    [InlineData(12.7f, false, "en", "12")]
    [InlineData(7.5f, true, "en", "7.5%")]
    [InlineData(0.07f * 100, true, "en", "7%")]
    [InlineData(2.5f, false, "de", "2,50")]
    [InlineData(7.5f, true, "ru", "7,5%")]
    [InlineData(7.5f, true, "de", "7,5\u00A0%")]
    [InlineData(12.7f, false, "es", "12")]
    public void Only_small_stats_show_a_fraction_as_the_language_writes_it(
        float value,
        bool isPercent,
        string language,
        string text
    )
    {
        using var game = new TestGame();
        Translations.Instance.CurrentLanguageCode = language;

        Assert.Equal(text, ConvertUtils.GetStatFormat(value, isPercent));
    }

    /// <summary>
    /// Three stars fill a difficulty. 4 is 3 + 1, one star into the second, and 9 is the third one
    /// full, not a fourth one empty.
    /// </summary>
    [Theory]
    [InlineData(0, DifficultyType.Normal, 0)]
    [InlineData(3, DifficultyType.Normal, 3)]
    [InlineData(4, DifficultyType.Nightmare, 1)]
    [InlineData(9, DifficultyType.Challenge, 3)]
    public void Stars_fill_one_difficulty_after_another(int total, DifficultyType difficulty, int stars) =>
        Assert.Equal((difficulty, stars), (ConvertUtils.GetDifficulty(total), ConvertUtils.CalculateStar(total)));

    /// <summary>
    /// A bound of 4 still gives two whole groups, six things, so it does not cut the group that
    /// reaches it. A size of 0 gives no groups.
    /// </summary>
    [Theory]
    [InlineData(3, null, new[] { 3, 3, 1 })]
    [InlineData(3, 4, new[] { 3, 3 })]
    [InlineData(10, null, new[] { 7 })]
    [InlineData(0, null, new int[0])]
    public void Seven_things_split_into_groups(int size, int? bound, int[] sizes) =>
        Assert.Equal(sizes, ConvertUtils.SplitList(Enumerable.Range(0, 7), size, bound).Select(group => group.Count));

    [Theory]
    [InlineData(UnitType.Castle, UnitType.None, UnitType.Hunter)]
    [InlineData(UnitType.Mage, UnitType.Warrior, UnitType.Fighter)]
    [InlineData(UnitType.Fighter, UnitType.Mage, UnitType.Mine)]
    [InlineData(UnitType.Mine, UnitType.Fighter, UnitType.GodFire)]
    public void Next_and_prev_count_through_the_kinds_and_never_wrap(UnitType kind, UnitType previous, UnitType next) =>
        Assert.Equal((previous, next), (kind.Prev(), kind.Next()));

    [Fact]
    public void A_table_skips_rows_without_a_first_cell_and_unescapes_the_rest()
    {
        var row = Assert.Single(CSVReader.Read("id,name,reward,note\r\n,skipped,,\r\n7,\"a|b\",0@50@1,\r\n"));
        var rewards = new List<BaseItem>();
        // Starts at 9 to show that an empty cell leaves the old value alone.
        var note = 9;

        // 0@50@1 reads as id, quantity and type, and type 1 must come out as Gem.
        CSVReader.ParseListBaseItem(row, "reward", rewards, ';', '@');
        CSVReader.ParseIntField(row, "note", ref note);

        Assert.Equal("a,b", row["name"]);
        Assert.True(rewards is [{ ItemType: ItemType.Gem, Quantity: 50 }]);
        Assert.Equal(9, note);
    }

    /// <summary>
    /// A tick exactly at the time is already past: start 0, step 5 and time 10 give 15. A start
    /// later than the time is itself the answer.
    /// </summary>
    [Fact]
    public void The_next_tick_is_the_first_one_after_the_time() =>
        Gen.Select(Gen.Long[0, 1000], Gen.Long[0, 5000], Gen.Int[1, 100])
            .Sample(
                (start, time, step) =>
                {
                    var tick = start;
                    while (tick <= time)
                        tick += step;
                    return MathUtils.CalculateNextTime(start, time, step) == tick;
                }
            );

    [Fact]
    public void Draws_follow_the_weights_and_never_pick_a_weightless_entry()
    {
        using var game = new TestGame();
        // Entries of weight 0 stand first, between and last, where a slip at a boundary would pick
        // them.
        List<Prize> table = [new(0), new(1), new(0), new(3), new(0)];
        MathUtils.CalculateRandomPercent(table);

        var picks = MathUtils.RandomItems(table, 4000);

        Assert.DoesNotContain(picks, prize => prize.Point == 0);
        // Weight 1 of 4 in all makes about 1000 of 4000 draws.
        Assert.InRange(picks.Count(prize => prize.Point == 1), 900, 1100);
    }

    sealed record Prize(int Point) : IRandomItem
    {
        public float RatePercent { get; set; }
        public float RateUIPercent { get; set; }
    }
}
