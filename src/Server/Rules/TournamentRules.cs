namespace Bannerkeep.Server.Rules;

/// <summary>The tournament's configuration, sent to the game as it stands. server-rules.yaml explains each member.</summary>
sealed record TournamentRules
{
    public int RequireVersionCode { get; init; }
    public int LimitTimeBattle { get; init; }
    public int NumberPlayInDay { get; init; }
    public int NumberUseMagicBook { get; init; }
    public int NumberOfSeason { get; init; }
    public long StartTime { get; init; }
    public int SeasonTime { get; init; }
    public int MaintenanceTime { get; init; }
    public long EloStart { get; init; }
    public int NumberNextRank { get; init; }
    public int NumberReduceRank { get; init; }
    public List<int> MapLoop { get; init; } = [];
    public int NumberGroupNextRank { get; init; }
    public int NumberOfGroup { get; init; }
    public int NumberOfRanking { get; init; }
    public float MultiplierStat { get; init; }
    public List<RewardRow> Seasons { get; init; } = [];
    public List<RewardRow> GrandSeasons { get; init; } = [];
}

/// <summary>What one tier earns for a season or a grand season.</summary>
sealed record RewardRow
{
    public int RewardId { get; init; }
    public int Elo { get; init; }
    public int Rank { get; init; }
    public List<Item> Rewards { get; init; } = [];
}
