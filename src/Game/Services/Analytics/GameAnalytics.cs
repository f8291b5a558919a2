/*
 * Gates and forwards gameplay reports to the analytics port. Init opens the port, and HandleOpened
 * sets the isOpen flag on the singleton from the outcome. All that this class sends itself passes
 * through Record, which drops it unless the flag is set, so calls made too early are lost and not
 * queued. Some milestones are also handed to AppsFlyerAnalytics, which keeps a flag of its own.
 */
namespace Bannerkeep.Game.Services.Analytics;

/// <summary>The one way to report how the game is played. Nothing is reported before it opens, or for a tester.</summary>
public sealed partial class GameAnalytics : Singleton<GameAnalytics>
{
    bool isOpen;

    static bool IsOpen => Instance.isOpen;

    /// <param name="callback">Learns whether the analytics service is usable, which for a tester it is said to be.</param>
    public static void Init(Action<bool>? callback, bool isTest)
    {
        if (isTest)
        {
            Log.Info("[Analytics] Is Analytics tester");
            // Closes reporting even if an earlier Init had opened it.
            Instance.isOpen = false;
        }

        // A repeated call while open answers true at once and does not open the port again.
        if (isTest || IsOpen)
        {
            callback?.Invoke(true);
            return;
        }

        World.Current.Answers.Await(
            World.Current.Ports.Analytics.Open(),
            opening =>
            {
                HandleOpened(opening);
                // Read after HandleOpened has set the flag, so the callback learns the real
                // outcome.
                callback?.Invoke(IsOpen);
            }
        );
        // Runs without waiting for the port to open, and is not reached for a tester.
        AppsFlyerAnalytics.Init();
    }

    public static void SetUserId(string id) => Record("user", "id", (StandardEvents.Value, id));

    public static void SetUserProperty(string name, object? value)
    {
        // Null is skipped, not sent as a blank; other values are sent as text.
        if (value is not null)
            Record("property", name, (StandardEvents.Value, $"{value}"));
    }

    public static void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        Record("event", name, parameters);

    public static void LogFirstOpen()
    {
        LogEvent(AnalyticsConstants.game_first_open);
        if (IsOpen)
            AppsFlyerAnalytics.FirstOpen();
    }

    public static void Login() => LogEvent(StandardEvents.Login);

    public static void ShowRating() => LogEvent(AnalyticsConstants.show_rating);

    public static void LogCurrencyChange(string name, string source, float old, float current)
    {
        if (current == old)
            return;

        // The direction is in the event name and the value is the rounded size of the change: from
        // 120 to 75 reports a spending of 45.
        LogEvent(
            current > old ? StandardEvents.EarnCurrency : StandardEvents.SpendCurrency,
            (StandardEvents.Source, source),
            (StandardEvents.CurrencyName, name),
            (StandardEvents.Value, Math.Round(Math.Abs(current - old)))
        );
    }

    public static void AdsImpression(string content, string location) =>
        LogAd(AnalyticsConstants.ads_impression, content, location);

    public static void AdsComplete(string content, string location)
    {
        LogAd(AnalyticsConstants.ads_complete, content, location);
        // The attribution side does not look at IsOpen, so it is checked here.
        if (IsOpen)
            AppsFlyerAnalytics.AdComplete(content, location);
    }

    public static void TutorialBegin() => LogEvent(StandardEvents.TutorialBegin);

    public static void TutorialStep(int step) => LogEvent($"{AnalyticsConstants.tutorial_step}_{step:D2}");

    public static void TutorialComplete()
    {
        LogEvent(StandardEvents.TutorialComplete);
        AppsFlyerAnalytics.CompleteTut();
    }

    static void LogAd(string name, string content, string location) =>
        LogEvent(name, (StandardEvents.ContentType, content), (StandardEvents.Location, location));

    static void HandleOpened(Task opening)
    {
        // False for a failed and for a cancelled opening; a cancelled one has no exception, so the
        // message below then ends without a reason.
        Instance.isOpen = opening.IsCompletedSuccessfully;
        if (!IsOpen)
        {
            Log.Error(
                $"[Firebase] Could not resolve all Firebase dependencies: {opening.Exception?.GetBaseException().Message}"
            );
            return;
        }

        Log.Info("[Firebase] Enabling data collection.");
        // Has to follow the setting of isOpen, or Record would drop the id.
        SetUserId(Pseudonym.OfPlayer);
    }

    static void Record(string kind, string name, params (string, object)[] values)
    {
        // Parameter names must differ within one event, because ToDictionary throws on a duplicate
        // key.
        if (IsOpen)
            World.Current.Ports.Analytics.Record(new(kind, name, values.ToDictionary()));
    }
}
