/*
 * Sends a few milestones to the analytics port under the kind "attribution". The public methods
 * all end in Record, which drops the event until Init has set the flag on the singleton.
 */
namespace Bannerkeep.Game.Services.Analytics;

/// <summary>The few milestones that attribution counts. They are dropped unless it has been started.</summary>
public sealed class AppsFlyerAnalytics : Singleton<AppsFlyerAnalytics>
{
    bool isStarted;

    public static void Init()
    {
        // Must be set before the next call, or Record would drop the start event itself.
        Instance.isStarted = true;
        Record("start", ("app_id", GameSetup.AppsflyerAppId), ("anonymous", GameSetup.IsTestAnalytics));
    }

    public static void FirstOpen() => Record(AnalyticsConstants.game_first_open);

    public static void AdComplete(string adType, string adLocation) =>
        Record(
            AnalyticsConstants.ad_complete,
            (AnalyticsConstants.ad_type, adType),
            (AnalyticsConstants.ad_location, adLocation)
        );

    public static void CompleteTut() => Record(AnalyticsConstants.complete_tut);

    /// <summary>
    /// The stage becomes part of the event name, padded to two digits: 7 ends in "_07" and 112 in
    /// "_112".
    /// </summary>
    public static void StageUnlock(int stage) => Record($"{AnalyticsConstants.complete_stage}_{stage:D2}");

    static void Record(string name, params (string, object)[] values)
    {
        if (Instance.isStarted)
            World.Current.Ports.Analytics.Record(new("attribution", name, values.ToDictionary()));
    }
}
