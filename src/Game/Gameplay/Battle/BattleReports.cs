/*
 * Passes the start, book use and end of a battle to the saved statistics, to analytics and, in
 * tournament mode, to the ranking service. Init calls Started, and CompleteGame calls Ended before
 * the rewards are granted. The statistics kept in the save also supply the play count and win rate
 * that are sent.
 */
namespace Bannerkeep.Game.Gameplay.Battle;

/// <summary>What a battle tells the player's statistics, analytics and the tournament.</summary>
public static class BattleReports
{
    static BaseUserData Save => BaseUserData.Instance;
    static AnalyticsUserData Statistics => Save.AnalyticsUserData;

    public static void Started(BattleStartData start)
    {
        Statistics.AddNumberPlay(start.GameMode, start.DifficultyType, start.MapId);
        Statistics.NumberPlaySession++;
        GameAnalytics.LevelStart(start.GameMode, start.DifficultyType, start.MapId);
    }

    public static void BookCast(MagicBookType type)
    {
        if (Save.CommonUserData.TutorialCompleted)
            GameAnalytics.UseMagicBook(type);
    }

    public static void Ended(BattleResultData result, List<BaseQuest> quests)
    {
        var (mode, difficulty, map) = (result.GameMode, result.DifficultyType, result.StartData.MapId);
        if (result.IsFirstUnlocked)
        {
            // The play count already covers this battle, because Started recorded it during setup.
            GameAnalytics.LevelUnlock(mode, difficulty, map, Statistics.GetNumberPlay(mode, difficulty, map));
            GameAnalytics.SetUserProperty(AnalyticsConstants.stage_current, Save.MapUserData.GetMapCurrent().MapId);
        }

        GameAnalytics.LevelEnd(
            result.ResultType,
            mode,
            difficulty,
            map,
            result.Time,
            result.Wave,
            Progress(0),
            Progress(1),
            Progress(2)
        );
        // Recorded before the win rate is read below, so that the rate sent includes this battle.
        Statistics.AddNumberResult(mode, difficulty, map, result.ResultType);
        if (mode == GameMode.Campaign)
            GameAnalytics.SetUserProperty(
                Statistics.GetWinRateEventName(mode, difficulty),
                Statistics.GetWinRate(mode, difficulty)
            );
        // The service answers through HandleRanked, which keeps the returned row as the current
        // season rank or logs the failure.
        if (mode == GameMode.Tournament)
            TournamentService.UpdateRanking(result, HandleRanked);

        // LevelEnd takes three progress values, so a missing quest counts as 0: with two quests,
        // Progress(2) gives 0.
        int Progress(int index) => quests.ElementAtOrDefault(index)?.CountPercent ?? 0;
    }

    static void HandleRanked(GameClientCode code, TournamentRankItem? row)
    {
        if (code.IsSuccess())
            TournamentService.UserData.SeasonRankDataCurrent = row;
        else
            Log.Error($"[Tournament] Update ranking fail: {TournamentService.UserData.PlayerId}");
    }
}
