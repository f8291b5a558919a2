namespace Bannerkeep.Game.Data.Items;

/// <summary>An item that turns into random rewards when it is given.</summary>
public interface IRandomGiftable
{
    float Rate { get; }

    List<BaseItem> GetRandomGifts(int count);
}
