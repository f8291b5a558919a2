namespace Bannerkeep.Game.Data.Config.Shop;

/// <summary>One offer: what it grants, and whether that is for a price, for free or for an intermission.</summary>
public class ShopItem : ConfigItem
{
    public string NameKey { get; set; } = "";
    public string DetailsKey { get; set; } = "";
    public string AnalyticsSource { get; set; } = "";
    public BuyItem BuyItem { get; set; } = new();
    public FreeItem FreeItem { get; set; } = new();
    public List<BaseItem> Rewards { get; set; } = [];

    /// <summary>From 0 to 100.</summary>
    public float SaleOffPercent { get; set; }

    /// <summary>Files the end time, the popup count and the player's picks of an offer shown on the home screen.</summary>
    public string KeySaveData { get; set; } = "";

    /// <summary>How many days after the first a home screen offer stays.</summary>
    public int NumberDayShow { get; set; }

    public BaseItem FirstReward => Rewards[0];
    public bool CanFree => FreeItem.CanReceiveFree;
    public bool CanFreeAds => FreeItem.CanReceiveFromAds;
}
