/*
 * Checks the mapping between keys and battle commands: digits for troops, function keys for magic
 * books. Most checks call BattleKeys directly and need no battle; the last one runs a battle to
 * see that a book without a spell stays out of the panel.
 */
namespace Bannerkeep.Game.Tests.Gameplay.Battle;

public sealed class KeymapTests : BattleTest
{
    static List<MagicBookType> Catalogue =>
        [.. BaseData.Instance.MagicBookData.Magicbooks.Select(book => book.MagicBookType)];

    public static TheoryData<int> BooksAdded => [0, 1, 2];

    [Theory]
    [MemberData(nameof(BooksAdded))]
    public void No_two_commands_share_a_key_and_none_takes_full_screen_or_escape_however_many_books_there_are(int added)
    {
        // Invented kinds count up from 100, clear of the real ones: adding 2 gives 100 and 101.
        List<MagicBookType> books = [.. Catalogue, .. Enumerable.Range(100, added).Select(kind => (MagicBookType)kind)];

        var keys = BattleKeys.Keymap(books).Select(binding => binding.Key).ToList();

        // Distinct keeps first occurrences in order, so the two sequences are equal only when no
        // key repeats.
        Assert.Equal(keys.Distinct(), keys);
        Assert.DoesNotContain(Key.F11, keys);
        Assert.DoesNotContain(Key.Escape, keys);
    }

    /// <summary>
    /// The castle holds place 0 and takes no key, so a troop's index is its digit. In a roster of
    /// seven, the last has index 6 and Digit6.
    /// </summary>
    static IReadOnlyList<UnitType> Roster => ConfigConstants.UnitDefaults;

    /// <summary>The roster's last kind, whichever that is, gets the digit of its place after the castle.</summary>
    public static TheoryData<UnitType, Key?> Digits =>
        new()
        {
            { UnitType.Hunter, Key.Digit1 },
            { UnitType.SwordMan, Key.Digit2 },
            { Roster[^1], Key.Digit0 + Roster.Count - 1 },
            { UnitType.Castle, null },
            { UnitType.GodGiant, null },
        };

    [Theory]
    [MemberData(nameof(Digits))]
    public void Troops_are_ordered_with_the_digits_in_the_order_of_the_roster(UnitType troop, Key? key) =>
        Assert.Equal(key, BattleKeys.Of(troop));

    [Theory]
    [InlineData(MagicBookType.FireArrow, Key.F1)]
    [InlineData(MagicBookType.Teleport, Key.F5)]
    [InlineData(MagicBookType.GodGiant, Key.F10)]
    public void Books_are_cast_with_the_function_keys_in_the_order_of_the_catalogue(MagicBookType book, Key key) =>
        Assert.Equal(key, BattleKeys.Of(book));

    [Fact]
    public void A_book_without_a_spell_is_never_offered_so_its_stock_is_kept()
    {
        var unknown = (MagicBookType)100;
        // Added before Fight, so that the battle already finds the unknown book in the catalogue
        // when it starts.
        BaseData.Instance.MagicBookData.Magicbooks.Add(
            new MagicBookItemData { MagicBookType = unknown, CanOpen = true }
        );
        var stock = Save.MagicBookUserData.GetMagicBook(unknown);
        stock.Quantity = 3;
        Fight();

        Press(Key.B);
        Assert.Null(Battle.Magicbook.Panel.ItemOf(unknown));
        Assert.Equal(3, stock.Quantity);
    }
}
