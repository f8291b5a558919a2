namespace Bannerkeep.Game.Data.Config.Shop;

/// <summary>A plain trade of some items for others.</summary>
public sealed class ShopBuyItem
{
    public List<BaseItem> Rewards { get; set; } = [];
    public List<BaseItem> Spends { get; set; } = [];

    public BaseItem FirstReward => Rewards[0];
    public BaseItem FirstSpend => Spends[0];
}
