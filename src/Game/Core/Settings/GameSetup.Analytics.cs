/*
 * Reports the player to analytics once GameAnalytics, started in StartUp, calls
 * HandleAnalyticsReady. If analytics is available, the user properties are set first and the
 * first-open event follows. Remote configuration is started in either case and is told which one
 * it was.
 */
namespace Bannerkeep.Game.Core.Settings;

public sealed partial class GameSetup
{
    static void HandleAnalyticsReady(bool isAvailable)
    {
        if (isAvailable)
        {
            DescribePlayer();
            ReportFirstOpen();
        }
        GameRemoteConfig.Init(isAvailable);
    }

    static void DescribePlayer()
    {
        var (currency, analytics) = (Save.CurrencyUserData, Save.AnalyticsUserData);
        GameAnalytics.SetUserProperty(AnalyticsConstants.gem, currency.Gem);
        GameAnalytics.SetUserProperty(AnalyticsConstants.gold, currency.Gold);
        GameAnalytics.SetUserProperty(AnalyticsConstants.chest_magicbook, currency.MagicBookChestKey);
        GameAnalytics.SetUserProperty(AnalyticsConstants.chest_skin, currency.SkinChestKey);
        GameAnalytics.SetUserProperty(AnalyticsConstants.chest_rune, currency.RuneChestKey);
        GameAnalytics.SetUserProperty(AnalyticsConstants.day_play, analytics.GetDayPlaying());
        // Sends one win rate per difficulty, each under its own name, so a new enum member is
        // reported without a change here.
        foreach (var difficulty in Enum.GetValues<DifficultyType>())
            GameAnalytics.SetUserProperty(
                analytics.GetWinRateEventName(GameMode.Campaign, difficulty),
                analytics.GetWinRate(GameMode.Campaign, difficulty)
            );
        GameAnalytics.SetUserProperty(AnalyticsConstants.stage_current, Save.MapUserData.GetMapCurrent().MapId);
        GameAnalytics.SetUserProperty(AnalyticsConstants.first_open_time, analytics.TimeFirstOpenGame);
    }

    static void ReportFirstOpen()
    {
        // Zero means not yet reported; the flag lives in the preferences, apart from the player's
        // save.
        if (Preferences.GetInt(KeyDataSaveConstants.first_open) != 0)
            return;

        // Set before the event is logged, so a failure while logging loses the event instead of
        // repeating it at a later launch.
        Preferences.Set(KeyDataSaveConstants.first_open, ConfigConstants.ValueTrueToInt);
        GameAnalytics.LogFirstOpen();
    }
}
