namespace Bannerkeep.Game.Progression.Tournament;

/// <summary>A reward the player earned in a season.</summary>
public sealed class TournamentClaimItem
{
    [JsonName("season")]
    public int Season { get; set; }

    [JsonName("reward_id")]
    public int RewardId { get; set; }

    [JsonName("is_claimed")]
    public bool IsClaimed { get; set; }
}
