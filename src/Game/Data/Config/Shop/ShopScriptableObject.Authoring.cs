/*
 * Authoring tools for tuning the chests: one derives the magic books' weights from their prices,
 * the others draw many rewards and log the gold they are worth. The Estimate methods differ in
 * chest, label and draws per key, and share LogAverage for the sum.
 */
namespace Bannerkeep.Game.Data.Config.Shop;

public sealed partial class ShopScriptableObject
{
    const float WeightTimesPrice = 10000;
    const int EstimateDraws = 1000;
    const int DrawsPerKey = 3;

    /// <summary>Makes a book the likelier in its chest the cheaper it is.</summary>
    public void AutoSetRatioRandomMagicBook()
    {
        foreach (var entry in RandomMagicBookChest.Items)
        {
            var book = BaseData.Instance.MagicBookData.GetMagicBook((MagicBookType)entry.Id);
            // A price of 60 gives 10000 / 60, cut to 166; a book that is missing or cannot open
            // gets 0.
            entry.Point = book is { CanOpen: true }
                ? (int)(1f / book.BuyItem.SpendItem.Quantity * WeightTimesPrice)
                : 0;
        }
        RandomMagicBookChest.ClearCache();
    }

    public void EstimateGoldRandomMagicBook() =>
        LogAverage(RandomMagicBookChest.RandomRewards(EstimateDraws), " Gold Key Magicbook: ", DrawsPerKey);

    public void EstimateGoldRandomSkin() =>
        LogAverage(RandomSkinChest.RandomRewards(EstimateDraws), "Gold Key skin: ", 1);

    public void EstimateGoldRandomRune() =>
        LogAverage(RandomRuneChest.RandomRewards(EstimateDraws), "Gold Key open rune: ", DrawsPerKey);

    /// <summary>
    /// Draws worth 50000 gold in total average 50 each, which at 3 draws per key logs 150 for a
    /// key.
    /// </summary>
    static void LogAverage(List<BaseItem> draws, string keyLabel, int drawsPerKey)
    {
        var average = ConvertUtils.EstimateGold(draws) / (float)EstimateDraws;
        Log.Error($"[Shop] Gold: {average}{keyLabel}{average * drawsPerKey}");
    }
}
