namespace Bannerkeep.Server.Tournament;

/// <summary>A player's record as the game keeps it. The last of the seasons is the current one.</summary>
sealed record PlayerRecord(
    string Name,
    string CountryCode,
    long PlayerId,
    bool IsLocked,
    List<SeasonSeat> Seasons,
    List<RewardClaim> Rewards,
    List<Unit> Units,
    int Energy
);

/// <summary>The group and tier in which a player spends a season.</summary>
sealed record SeasonSeat(long Season, long GroupId, int Rank);

/// <summary>An earned reward. The game finds its items in the configuration.</summary>
sealed record RewardClaim
{
    public long Season { get; init; }
    public int RewardId { get; init; }
    public bool IsClaimed { get; init; }
}

/// <summary>One line of a ranking.</summary>
sealed record RankingRow(
    long PlayerId,
    string CountryCode,
    string Name,
    int Score,
    int Time,
    int Rank,
    List<Unit> Units
);
