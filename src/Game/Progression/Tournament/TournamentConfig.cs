namespace Bannerkeep.Game.Progression.Tournament;

/// <summary>The tournament's rules as the server gives them. Times are in seconds.</summary>
public sealed class TournamentConfig
{
    const int SeasonsInMapLoop = 10;

    [JsonName("require_version_code")]
    public int RequireVersionCode { get; set; }

    [JsonName("limit_time_battle")]
    public int LimitTimeBattle { get; set; }

    [JsonName("number_play_in_day")]
    public int NumberPlayInDay { get; set; }

    [JsonName("number_use_magic_book")]
    public int NumberUseMagicBook { get; set; }

    /// <summary>Seasons in a grand season.</summary>
    [JsonName("number_of_season")]
    public int NumberOfSeason { get; set; }

    /// <summary>When the first grand season began, as Unix time.</summary>
    [JsonName("start_time")]
    public long StartTime { get; set; }

    [JsonName("season_time")]
    public int SeasonTime { get; set; }

    /// <summary>The break after each grand season.</summary>
    [JsonName("maintenance_time")]
    public int MaintenanceTime { get; set; }

    [JsonName("elo_start")]
    public long EloStart { get; set; }

    [JsonName("number_next_rank")]
    public int NumberNextRank { get; set; }

    [JsonName("number_reduce_rank")]
    public int NumberReduceRank { get; set; }

    [JsonName("map_loop")]
    public List<int> MapLoop { get; set; } = [];

    /// <summary>Places at the top of a group that move up a rank.</summary>
    [JsonName("number_group_next_rank")]
    public int NumberGroupNextRank { get; set; }

    /// <summary>Players in a group.</summary>
    [JsonName("number_of_group")]
    public int NumberOfGroup { get; set; }

    [JsonName("number_of_ranking")]
    public int NumberOfRanking { get; set; }

    /// <summary>How much the enemy grows with each wave.</summary>
    [JsonName("multiplier_stat")]
    public float MultiplierStat { get; set; }

    [JsonName("seasons")]
    public List<TournamentConfigSeason> Seasons { get; set; } = [];

    [JsonName("grand_seasons")]
    public List<TournamentConfigSeason> GrandSeasons { get; set; } = [];

    /// <summary>These rules came from the server in this run.</summary>
    public bool IsDataLoaded { get; set; }

    /// <summary>The map of a season; the loop's first for a season it has no entry for.</summary>
    public int GetMapId(long season)
    {
        var index = (int)(season % SeasonsInMapLoop);
        return index >= 0 && index < MapLoop.Count ? MapLoop[index] : MapLoop.FirstOrDefault();
    }

    public List<BaseItem> GetRewards(int rewardId) =>
        [.. RewardsIn(Seasons, rewardId), .. RewardsIn(GrandSeasons, rewardId)];

    public TournamentRankType CalculateRank(long elo) =>
        Seasons.FindLast(row => row.Elo <= elo)?.Rank ?? TournamentRankType.Bronze;

    public int CalculateElo(TournamentRankType rank) => Seasons.Find(row => row.Rank == rank)?.Elo ?? 0;

    static List<BaseItem> RewardsIn(List<TournamentConfigSeason> table, int rewardId) =>
        table.Find(row => row.RewardId == rewardId)?.Rewards ?? [];
}
