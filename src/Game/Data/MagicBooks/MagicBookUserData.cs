/*
 * Keeps the stock of each kind of book, creating a missing entry with quantity 0 the first time
 * GetMagicBook is asked for it. RefreshData creates the entries for the listed kinds, passes them
 * to Link and grants the catalogue's starting stock once per record. EntriesHeld and EntriesDue
 * spell an entry the same way, so their results can be compared as text.
 */
namespace Bannerkeep.Game.Data.MagicBooks;

/// <summary>How many of each magic book the player owns.</summary>
public sealed class MagicBookUserData() : IDataSave(KeyDataSaveConstants.MagicBookUserData), IKeepsEntries
{
    [JsonName("01")]
    bool isInit;

    [JsonName("00")]
    public List<MagicBookItem> MagicBooks { get; set; } = [];

    public List<MagicBookItem> GetAllMagicBooks() => MagicBooks;

    public MagicBookItem GetMagicBook(MagicBookType type)
    {
        if (MagicBooks.Find(book => book.MagicBookType == type) is { } stock)
            return stock;

        stock = new MagicBookItem(type);
        stock.SetDataSave(this);
        MagicBooks.Add(stock);
        return stock;
    }

    /// <summary>Adds books, or spends them when the count is negative.</summary>
    public void AddNumber(MagicBookType type, long count)
    {
        var book = GetMagicBook(type);
        book.Quantity = Saturating.Add(book.Quantity, count);
        if (count > 0)
            EventDispatcher.Post(EventID.AddMagicBook, type);
    }

    public IEnumerable<string> EntriesHeld() => MagicBooks.Select(book => $"book {book.MagicBookType}");

    public IEnumerable<string> EntriesDue() => DataUtils.EnumToList<MagicBookType>().Select(type => $"book {type}");

    public override void RefreshData()
    {
        foreach (var type in DataUtils.EnumToList<MagicBookType>())
            GetMagicBook(type);
        Link(MagicBooks);

        if (isInit)
            return;
        // Saved with the record, so later refreshes return early and books that were spent are not
        // granted again.
        isInit = true;
        foreach (var book in BaseData.Instance.MagicBookData.Magicbooks.Where(book => book.StartingStock > 0))
            AddNumber(book.MagicBookType, book.StartingStock);
    }
}
