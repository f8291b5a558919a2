namespace Bannerkeep.Game.Data.MagicBooks;

/// <summary>One magic book: the values of its spell and its price.</summary>
public sealed class MagicBookItemData
{
    public MagicBookType MagicBookType { get; set; }
    public UnitSkillData Stats { get; set; } = new();
    public BuyItem BuyItem { get; set; } = new();

    /// <summary>The book is in the game: it is sold, drawn from chests and offered in battle.</summary>
    public bool CanOpen { get; set; }

    /// <summary>The colour of the frame behind its picture.</summary>
    public string Frame { get; set; } = "orange";

    /// <summary>How many of it a new player owns.</summary>
    public long StartingStock { get; set; }

    public string IconPath => PathConstants.Icon(ItemType.MagicBook, (long)MagicBookType);
    public Sprite? Icon => World.Current.Assets.Sprite(IconPath);
    public float Cooldown => Stats.GetValue(ParseDataConstants.cooldown);
    public float FirstCooldown => Stats.GetValue(ParseDataConstants.first_cooldown);

    /// <summary>What buying one grants.</summary>
    public BaseItem Rewad => new((long)MagicBookType, 1, ItemType.MagicBook);
}
