namespace Bannerkeep.Game.Progression.Tournament;

/// <summary>One row of the tournament's reward tables.</summary>
public sealed class TournamentConfigSeason
{
    [JsonName("rewards")]
    readonly List<BaseItemParse> rewards = [];

    [JsonName("reward_id")]
    public int RewardId { get; set; }

    /// <summary>The lowest elo that reaches this row.</summary>
    [JsonName("elo")]
    public int Elo { get; set; }

    [JsonName("rank")]
    public TournamentRankType Rank { get; set; }

    public List<BaseItem> Rewards => field ??= rewards.ConvertAll(reward => reward.GetItem());

    public List<BaseItem> GetItems() => Rewards;
}
