namespace Bannerkeep.Game.Data.MagicBooks;

/// <summary>The player's stock of one kind of magic book.</summary>
public sealed class MagicBookItem : BaseItem
{
    public MagicBookItem() { }

    public MagicBookItem(MagicBookType type)
        : base((long)type, 0, ItemType.MagicBook) { }

    public MagicBookType MagicBookType => (MagicBookType)Id;
}
