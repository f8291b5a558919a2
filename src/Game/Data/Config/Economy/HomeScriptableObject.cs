namespace Bannerkeep.Game.Data.Config.Economy;

/// <summary>What the player is given for coming back: daily gifts, intermission rewards and idle income.</summary>
public sealed class HomeScriptableObject
{
    /// <summary>By day.</summary>
    public List<BaseItem> DailyGifts { get; set; } = [];

    /// <summary>One table for each intermission reward of a day.</summary>
    public List<ListRandomItem> RandomRewardAds { get; set; } = [];

    public IdleRewardConfig IdleReward { get; set; } = new();

    public int NumberRewardAds => RandomRewardAds.Count;

    public BaseItem? GetRandomAdsReward(int index) =>
        RandomRewardAds[Math.Min(index, NumberRewardAds - 1)].RandomReward();
}
