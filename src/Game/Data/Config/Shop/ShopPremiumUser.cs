namespace Bannerkeep.Game.Data.Config.Shop;

/// <summary>Premium membership, earned by sitting through intermissions. Its bonuses are set in percent and read as fractions.</summary>
public sealed class ShopPremiumUser : ShopItem
{
    public int NumberAdsRequire { get; set; }
    public float IncreaseEnergyPercent
    {
        get => Percent.ToFraction(field);
        set;
    }
    public float IncreaseRewardDailyPercent
    {
        get => Percent.ToFraction(field);
        set;
    }
    public float IncreaseGoldCampaignPercent
    {
        get => Percent.ToFraction(field);
        set;
    }
}
