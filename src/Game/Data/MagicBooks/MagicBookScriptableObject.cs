namespace Bannerkeep.Game.Data.MagicBooks;

/// <summary>The catalogue of magic books, in the order of the battle's panel.</summary>
public sealed class MagicBookScriptableObject
{
    public List<MagicBookItemData> Magicbooks { get; set; } = [];

    public MagicBookItemData? GetMagicBook(MagicBookType type) => Magicbooks.Find(book => book.MagicBookType == type);
}
