namespace Bannerkeep.Game.Data.Config.Economy;

/// <summary>What piles up while the player is away, and what raising that income costs.</summary>
public sealed class IdleRewardConfig
{
    /// <summary>At level 0; each level adds as much again.</summary>
    public List<BaseItem> RewardsPerHour { get; set; } = [];

    public int MaxHourClaim { get; set; }

    /// <summary>Entry i is the price of reaching level i, so entry 0 is never paid.</summary>
    public List<BaseItem> CostLevel { get; set; } = [];

    public List<BaseItem> CalculateRewards(float hours, int level) =>
        RewardsPerHour.ConvertAll(reward =>
            reward.GetDataClone<BaseItem>().SetQuantity((long)(reward.Quantity * hours * (level + 1)))
        );

    /// <summary>Null past the highest level.</summary>
    public BaseItem? GetCostLevelUp(int level) => CostLevel.ElementAtOrDefault(level);
}
