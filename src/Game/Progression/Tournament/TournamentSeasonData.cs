namespace Bannerkeep.Game.Progression.Tournament;

/// <summary>The player's group and rank in one season.</summary>
public sealed class TournamentSeasonData
{
    [JsonName("season")]
    public long Season { get; set; }

    [JsonName("group_id")]
    public long GroupId { get; set; }

    [JsonName("rank")]
    public TournamentRankType Rank { get; set; }
}
