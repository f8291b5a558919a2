/*
 * Reports how battles start, restart, end and unlock stages, and which books and units were used.
 * Key turns mode, difficulty and map into one short text that identifies the level, and the
 * methods put it into event names, parameters or both. Everything goes out through LogEvent, which
 * drops it while analytics is closed, so callers need not check. Which events are sent depends on
 * the game mode.
 */
namespace Bannerkeep.Game.Services.Analytics;

public sealed partial class GameAnalytics
{
    public static void LevelStart(GameMode mode, DifficultyType difficulty, int mapId)
    {
        var key = Key(mode, difficulty, mapId);
        switch (mode)
        {
            // Campaign and endless levels go through LogLevel and yield two events each, while a
            // tournament yields one, with the key in its name. Other modes pass through without a
            // report.
            case GameMode.Campaign:
                LogLevel(StandardEvents.LevelStart, key);
                break;
            case GameMode.Endless:
                LogLevel(AnalyticsConstants.endless_start, key);
                break;
            case GameMode.Tournament:
                LogEvent($"{AnalyticsConstants.tournament_start}_{key}");
                break;
        }
    }

    public static void LevelRestart(GameMode mode, DifficultyType difficulty, int mapId)
    {
        // Only these two modes have a replay event; a tournament ends up in LogUnreported like the
        // rest.
        if (mode is GameMode.Campaign or GameMode.Endless)
            LogLevel(
                mode == GameMode.Campaign ? AnalyticsConstants.level_replay : AnalyticsConstants.endless_replay,
                Key(mode, difficulty, mapId)
            );
        else
            LogUnreported(mode);
    }

    public static void LevelEnd(
        BattleResultType result,
        GameMode mode,
        DifficultyType difficulty,
        int mapId,
        long timePlay,
        long score,
        long quest0,
        long quest1,
        long quest2
    )
    {
        var key = Key(mode, difficulty, mapId);
        // The number of the result comes before the level key: a result numbered 1 on level "07"
        // gives "1_07".
        var outcome = $"{(int)result}_{key}";
        switch (mode)
        {
            case GameMode.Campaign:
                // The first event carries the details as parameters, and the one after it repeats
                // result and level in its name alone.
                LogEvent(
                    StandardEvents.LevelEnd,
                    (StandardEvents.LevelName, key),
                    (StandardEvents.Success, result.ToString().ToLowerInvariant()),
                    (AnalyticsConstants.time_play, timePlay),
                    (AnalyticsConstants.quest_0, quest0),
                    (AnalyticsConstants.quest_1, quest1),
                    (AnalyticsConstants.quest_2, quest2)
                );
                LogEvent($"{AnalyticsConstants.level_end}_{outcome}");
                break;
            case GameMode.Endless:
                // Shares its event name with the campaign, but files the level under endless_end
                // instead of level_name and carries a score instead of quests. Those parameters
                // tell the two modes apart.
                LogEvent(
                    StandardEvents.LevelEnd,
                    (AnalyticsConstants.endless_end, key),
                    (StandardEvents.Score, score),
                    (AnalyticsConstants.time_play, timePlay)
                );
                LogEvent($"{AnalyticsConstants.endless_end}_{outcome}");
                break;
            case GameMode.Tournament:
                LogEvent($"{AnalyticsConstants.tournament_end}_{outcome}");
                break;
        }
    }

    /// <param name="numberPlay">How many tries the stage took.</param>
    public static void LevelUnlock(GameMode mode, DifficultyType difficulty, int mapId, long numberPlay)
    {
        if (mode != GameMode.Campaign)
        {
            LogUnreported(mode);
            return;
        }

        // The number of tries goes only with the event that has parameters; the one with the level
        // in its name is sent without it.
        LogLevel(AnalyticsConstants.level_unlock, Key(mode, difficulty, mapId), (StandardEvents.Quantity, numberPlay));
        // AppsFlyerAnalytics checks only its own flag, so this check keeps the milestone back
        // while analytics is closed. It gets the bare map key and does its own padding.
        if (IsOpen)
            AppsFlyerAnalytics.StageUnlock(GamePlayUtils.GetMapKey(mode, difficulty, mapId));
    }

    public static void UseMagicBook(MagicBookType type) =>
        LogEvent($"{AnalyticsConstants.use_magicbook}_{(int)type:D2}");

    public static void UseUnit(IReadOnlyDictionary<UnitNameType, int> counts)
    {
        // One event for each unit with a count other than zero, with the unit's number in the
        // name: counts of 2 for unit 3 and 0 for unit 5 send a single event ending in "_3".
        foreach (var (look, count) in counts.Where(used => used.Value != 0))
            LogEvent($"{AnalyticsConstants.use_unit}_{(int)look}", (AnalyticsConstants.count, (double)count));
    }

    /// <summary>
    /// Padded to at least two digits, so 7 becomes "07" and 112 stays "112".
    /// </summary>
    static string Key(GameMode mode, DifficultyType difficulty, int mapId) =>
        $"{GamePlayUtils.GetMapKey(mode, difficulty, mapId):D2}";

    /// <summary>Once with the level as a parameter, and once in the name, for reports that can only count names.</summary>
    static void LogLevel(string name, string key, params (string, object)[] more)
    {
        // For level_start and key "07" this sends level_start with level_name "07", then
        // level_start_07.
        LogEvent(name, [(StandardEvents.LevelName, key), .. more]);
        LogEvent($"{name}_{key}");
    }

    static void LogUnreported(GameMode mode)
    {
        // While analytics is closed nothing would have been reported anyway, so no error is logged
        // either.
        if (IsOpen)
            Log.Error($"[Analytics] Not implement: {mode}");
    }
}
