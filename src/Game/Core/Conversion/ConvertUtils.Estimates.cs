/*
 * Puts a gold value on items. EstimateGold converts gems and crystals by the balance rates; for a
 * skin, a book or a rune it finds the price, itself an item, and calls itself on that. The gem and
 * crystal estimates divide the gold total by the same rates.
 */
namespace Bannerkeep.Game.Core.Conversion;

public static partial class ConvertUtils
{
    static BalanceScriptableObject Balance => BaseData.Instance.BalanceData;

    /// <summary>What an item is worth in gold. A skin, a book or a rune is worth the price of one.</summary>
    public static long EstimateGold(BaseItem? item) =>
        item?.ItemType switch
        {
            null => 0,
            ItemType.Gold => item.Quantity,
            ItemType.Gem => (long)(item.Quantity * Balance.GoldPerGem),
            ItemType.Crystal => (long)(item.Quantity * Balance.GoldPerCrystal),
            ItemType.Skin => EstimateGold(PriceOfSkin(item.Id)),
            ItemType.MagicBook => EstimateGold(PriceOfBook((MagicBookType)item.Id)),
            ItemType.Rune => EstimateGold(BaseData.Instance.RuneData.GetData(item.Id)?.GetEstimateCost()),
            _ => Priceless(item.ItemType),
        };

    public static long EstimateGold(IEnumerable<BaseItem> items) => items.Sum(EstimateGold);

    /// <summary>
    /// Divides once, after summing: at 100 gold per gem, 150 and 70 gold make 2 gems, where
    /// converting each alone would give 1.
    /// </summary>
    public static long EstimateGem(IEnumerable<BaseItem> items) => (long)(EstimateGold(items) / Balance.GoldPerGem);

    public static long EstimateCrystal(IEnumerable<BaseItem> items) =>
        (long)(EstimateGold(items) / Balance.GoldPerCrystal);

    /// <summary>
    /// No offer, or one that cannot be bought, gives null, which EstimateGold counts as 0 without
    /// logging.
    /// </summary>
    static BaseItem? PriceOfSkin(long id) =>
        BaseData.Instance.ShopData.UnitsHome.Find(offer => offer.FirstReward.Id == id)?.BuyItem
            is { CanBuy: true } price
            ? price.SpendItem
            : null;

    static BaseItem? PriceOfBook(MagicBookType type) =>
        BaseData.Instance.MagicBookData.GetMagicBook(type)?.BuyItem.SpendItem;

    static long Priceless(ItemType type)
    {
        Log.Error($"[Data] Data not implement estimate: {type}");
        return 0;
    }
}
