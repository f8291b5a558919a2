/*
 * Adapts an event-based ad network to calls that each take a callback. RequestAds and ShowAds put
 * the callback in a dictionary under the ad type, and the network's events later take it out
 * through Answer and invoke it with a result. Calls that can be settled at once, such as a request
 * for an ad that is already loaded, never touch the dictionaries. Initialize must run first, since
 * it attaches the handlers that deliver the answers.
 */
namespace Bannerkeep.Game.Services.Ads;

/// <summary>The one working network: turns the events of an <see cref="IAdNetwork"/> into one answer for each call.</summary>
public sealed class IronSourceAds(IAdNetwork network) : IAds
{
    /// <summary>
    /// Keyed by type alone, so at most one callback waits for each kind of ad, whatever the
    /// placement. A null callback may be stored and is skipped when answered.
    /// </summary>
    readonly Dictionary<ShowAdsType, Action<AdsCallbackType>?> requests = [];
    readonly Dictionary<ShowAdsType, Action<AdsCallbackType>?> shows = [];
    bool isInitialized;

    public AdsType AdsType => AdsType.IronSourceAds;

    public void Initialize(string appId, IReadOnlyList<string> appParams)
    {
        // Guards against attaching the handlers twice, which would run each of them twice for one
        // event.
        if (isInitialized)
            return;

        Log.Info($"[IronSource]Init iron source key: {Log.Mask}");
        EventDispatcher.Instance.RegisterListener(EventID.OnApplicationPause, HandleApplicationPause);
        network.Loaded += HandleLoaded;
        network.Rewarded += HandleRewarded;
        network.Closed += HandleClosed;
        network.ShowFailed += HandleShowFailed;
        // Started after the handlers are attached, so events raised during the start are heard
        // too.
        network.Start(appId, Pseudonym.OfPlayer);
        isInitialized = true;
    }

    public void RemoveEvents()
    {
        if (!isInitialized)
            return;

        EventDispatcher.Instance.RemoveListener(EventID.OnApplicationPause, HandleApplicationPause);
        network.Loaded -= HandleLoaded;
        network.Rewarded -= HandleRewarded;
        network.Closed -= HandleClosed;
        network.ShowFailed -= HandleShowFailed;
        shows.Clear();
        isInitialized = false;
    }

    /// <summary>
    /// Video is refused without asking the network; the other types depend on whether the network
    /// has one ready.
    /// </summary>
    public bool CanShowAds(AdsPlacementType placement, ShowAdsType type) =>
        type != ShowAdsType.Video && network.IsReady(type);

    public void RequestAds(AdsPlacementType placement, ShowAdsType type, Action<AdsCallbackType>? callback)
    {
        // An ad that is already loaded counts as a finished request, and nothing is loaded again.
        if (CanShowAds(placement, type))
        {
            callback?.Invoke(AdsCallbackType.Finished);
            return;
        }

        requests[type] = callback;
        Log.Info($"[IronSource] Request ads type: {type}");
        network.Load(type);
    }

    public void ShowAds(AdsPlacementType placement, ShowAdsType type, Action<AdsCallbackType>? callback)
    {
        if (!CanShowAds(placement, type))
        {
            callback?.Invoke(AdsCallbackType.NotAvailable);
            return;
        }

        // Stored before Show, so an event raised during that call already finds its callback.
        shows[type] = callback;
        network.Show(type);
    }

    public void HideAds(AdsPlacementType placement, ShowAdsType type, Action<AdsCallbackType>? callback)
    {
        network.HideBanner();
        callback?.Invoke(AdsCallbackType.Finished);
    }

    public void ShowTestUI(ShowAdsType type) => Log.Info($"[IronSource] {type} ready: {network.IsReady(type)}");

    static void Answer(
        Dictionary<ShowAdsType, Action<AdsCallbackType>?> waiting,
        ShowAdsType type,
        AdsCallbackType result
    )
    {
        // The entry is removed before the callback runs. A callback may therefore show another ad
        // of the same type without its new entry being lost, and a second event for the same ad
        // finds nothing to answer.
        if (waiting.Remove(type, out var callback))
            callback?.Invoke(result);
    }

    void HandleLoaded(ShowAdsType type, AdsCallbackType result) => Answer(requests, type, result);

    void HandleRewarded()
    {
        Log.Info("[IronSource]I got RewardedVideoAdRewardedEvent");
        Answer(shows, ShowAdsType.RewardVideo, AdsCallbackType.Finished);
    }

    // A video that earned its reward has been answered by now, so one that is still waiting was skipped.
    void HandleClosed(ShowAdsType type)
    {
        var isVideo = type == ShowAdsType.RewardVideo;
        if (isVideo)
            Log.Info("[IronSource]I got RewardedVideoAdClosedEvent");
        // Only a reward video can be skipped; closing an interstitial is its normal end and
        // answers Finished.
        Answer(shows, type, isVideo ? AdsCallbackType.Skipped : AdsCallbackType.Finished);
    }

    void HandleShowFailed(ShowAdsType type, string description)
    {
        Log.Info(description);
        Answer(shows, type, AdsCallbackType.Failed);
    }

    void HandleApplicationPause(SceneObject sender, object? isPaused)
    {
        // Null, or anything other than a boxed true, counts as not paused.
        network.SetPaused(isPaused is true);
        Log.Info($"[IronSource]OnApplicationPause{isPaused}");
    }
}
