/*
 * Counts plays and wins in two dictionaries that share one key, built by GamePlayUtils from mode,
 * difficulty and map. A missing key reads as 0, so a stage needs no setting up before its first
 * play. Totals for a whole difficulty are sums over a range of keys, which holds only while the
 * keys of one mode and difficulty lie between those of map 0 and LimitMapNumber, with no others
 * among them.
 */
namespace Bannerkeep.Game.Data.Records;

/// <summary>How often each stage was played and won.</summary>
public sealed class BattleStaticsData
{
    [JsonName("00")]
    public Dictionary<long, long> BattleStatics { get; } = [];

    [JsonName("02")]
    public Dictionary<long, long> BattleWinStatics { get; } = [];

    public static long GetKey(GameMode mode, DifficultyType difficulty, int mapId) =>
        GamePlayUtils.GetMapKey(mode, difficulty, mapId);

    public static long GetMinKey(GameMode mode, DifficultyType difficulty) => GetKey(mode, difficulty, 0);

    public static long GetMaxKey(GameMode mode, DifficultyType difficulty) =>
        GetKey(mode, difficulty, GameSetup.LimitMapNumber);

    public long GetNumberPlay(GameMode mode, DifficultyType difficulty, int mapId) =>
        BattleStatics.GetValueOrDefault(GetKey(mode, difficulty, mapId));

    public long GetNumberPlay(GameMode mode, DifficultyType difficulty) => Sum(BattleStatics, mode, difficulty);

    public long GetNumberWin(GameMode mode, DifficultyType difficulty) => Sum(BattleWinStatics, mode, difficulty);

    public void AddNumberPlay(GameMode mode, DifficultyType difficulty, int mapId) =>
        Count(BattleStatics, GetKey(mode, difficulty, mapId));

    public void AddNumberComplete(GameMode mode, DifficultyType difficulty, int mapId, BattleResultType result)
    {
        // Other results are not stored; they show only as plays without a matching win.
        if (result == BattleResultType.Win)
            Count(BattleWinStatics, GetKey(mode, difficulty, mapId));
    }

    static void Count(Dictionary<long, long> counts, long key) => counts[key] = counts.GetValueOrDefault(key) + 1;

    static long Sum(Dictionary<long, long> counts, GameMode mode, DifficultyType difficulty)
    {
        // Both ends belong to the range, so map 0 and map LimitMapNumber are counted as well.
        var (first, last) = (GetMinKey(mode, difficulty), GetMaxKey(mode, difficulty));
        return counts.Where(stage => stage.Key >= first && stage.Key <= last).Sum(stage => stage.Value);
    }
}
