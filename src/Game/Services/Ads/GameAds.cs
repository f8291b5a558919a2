/*
 * Keeps the list of networks and, for each ShowAdsType, the network picked to show next. Init
 * fills the list, CanShowAds picks a ready network and caches it, and ShowAds uses that pick,
 * reports the result and asks the same network for another. ShowReward and ShowInterstitial go
 * through ShowAndReport, which adds analytics and counts. A showing with no pick ends as Failed,
 * so CanShowAds has to come first each time.
 */
namespace Bannerkeep.Game.Services.Ads;

/// <summary>The one way to show an advertisement. Ask whether one can be shown first: that picks the network.</summary>
public sealed class GameAds : Singleton<GameAds>
{
    const AdsPlacementType Default = AdsPlacementType.DEFAULT;

    readonly List<IAds> ads = [];
    /// <summary>
    /// Holds at most one network for each kind of advertisement; a missing key means that none is
    /// picked.
    /// </summary>
    readonly Dictionary<ShowAdsType, IAds> mapAds = [];

    public static int CountAds => Instance.ads.Count;

    /// <summary>An earlier network in the list is asked first.</summary>
    public static void Init(IEnumerable<SetupAdsItem> networks)
    {
        // The old wrappers are told to drop their events while the list still holds them; after
        // Clear they could no longer be reached from here.
        Instance.ads.ForEach(wrapper => wrapper.RemoveEvents());
        Instance.ads.Clear();
        foreach (var network in networks)
        {
            // A type that GetAds cannot build is logged and left out, and the networks after it
            // are still set up.
            if (GetAds(network.AdsType) is not { } wrapper)
            {
                Log.Error($"[Ads] Ads null type: {network}");
                continue;
            }

            wrapper.Initialize(network.AppId, network.AppParams);
            Instance.ads.Add(wrapper);
        }
        // A pick made before this call would point at a wrapper that is no longer in the list.
        ClearAdsCache();
    }

    public static bool CanShowReward() => CanShowAds(Default, ShowAdsType.RewardVideo);

    public static bool CanShowInterstitial() => CanShowAds(Default, ShowAdsType.Interstitial);

    public static bool CanShowAds(AdsPlacementType placement, ShowAdsType type)
    {
        // A pick stands for as long as it is ready. If only the second network is ready it is
        // cached, and it stays the choice even when the first becomes ready later, until it is
        // shown or stops being ready.
        if (GetAdsCache(type)?.CanShowAds(placement, type) == true)
            return true;

        var ready = Instance.ads.Find(wrapper => wrapper.CanShowAds(placement, type));
        // Finding none stores null, which removes a pick that is no longer ready, so ShowAds then
        // answers Failed instead of using it.
        SetAdsCache(type, ready);
        return ready is not null;
    }

    /// <param name="source">Where in the game it is shown, for analytics.</param>
    public static void ShowReward(Action<AdsCallbackType>? callback, string source) =>
        ShowAndReport(ShowAdsType.RewardVideo, source, record => record.NumberRewardVideo++, callback);

    /// <summary>Every network is asked for the next one before the callback hears how this one ended.</summary>
    public static void ShowInterstitial(Action<AdsCallbackType>? callback, string source) =>
        ShowAndReport(
            ShowAdsType.Interstitial,
            source,
            record => record.NumberInterstitial++,
            callback,
            requestNext: () => RequestAllAds(Default, ShowAdsType.Interstitial)
        );

    public static void ShowAds(AdsPlacementType placement, ShowAdsType type, Action<AdsCallbackType>? callback)
    {
        // No search is made here: only the cached pick is used, even if another network is ready.
        if (GetAdsCache(type) is not { } wrapper)
        {
            callback?.Invoke(AdsCallbackType.Failed);
            return;
        }

        wrapper.ShowAds(
            placement,
            type,
            result =>
            {
                // Forgotten first, or a callback that asks for the next advertisement would lose its answer.
                SetAdsCache(type, null);
                EventDispatcher.Post(
                    EventID.AdsShowComplete,
                    new AdsCallbackData(placement, wrapper.AdsType, type, result)
                );
                callback?.Invoke(result);
                // The local wrapper still names the network that was shown, though the cache was
                // cleared above and the callback may have picked another.
                wrapper.RequestAds(placement, type, null);
            }
        );
    }

    public static void RequestAllAds(
        AdsPlacementType placement,
        ShowAdsType type,
        Action<AdsCallbackType>? callback = null
    ) => Instance.ads.ForEach(wrapper => wrapper.RequestAds(placement, type, callback));

    /// <summary>
    /// A network that is not in the list is passed over in silence, and the callback is not called.
    /// </summary>
    public static void RequestAds(
        AdsPlacementType placement,
        ShowAdsType type,
        AdsType network,
        Action<AdsCallbackType>? callback = null
    ) => GetAdsFromType(network)?.RequestAds(placement, type, callback);

    public static void HideAds(AdsPlacementType placement, ShowAdsType type, Action<AdsCallbackType>? callback = null)
    {
        // Null goes to each network so that the caller hears one Finished, not one answer per
        // network: with three networks listed, the callback still runs once.
        Instance.ads.ForEach(wrapper => wrapper.HideAds(placement, type, null));
        callback?.Invoke(AdsCallbackType.Finished);
    }

    public static IAds? GetAdsFromType(AdsType network) => Instance.ads.Find(wrapper => wrapper.AdsType == network);

    public static void RemoveAds(IAds wrapper) => Instance.ads.Remove(wrapper);

    public static IAds? GetAdsCache(ShowAdsType type) => Instance.mapAds.GetValueOrDefault(type);

    public static void SetAdsCache(ShowAdsType type, IAds? wrapper)
    {
        if (wrapper is null)
            Instance.mapAds.Remove(type);
        else
            Instance.mapAds[type] = wrapper;
    }

    public static void ClearAdsCache() => Instance.mapAds.Clear();

    static void ShowAndReport(
        ShowAdsType type,
        string source,
        Action<AnalyticsUserData> count,
        Action<AdsCallbackType>? callback,
        Action? requestNext = null
    )
    {
        // Invariant lowering keeps the analytics name the same in every locale; Turkish rules
        // would turn the first letter of Interstitial into a dotless i.
        var content = type.ToString().ToLowerInvariant();
        GameAnalytics.AdsImpression(content, source);
        ShowAds(
            Default,
            type,
            result =>
            {
                // Only Finished adds to the player's count; Skipped, Failed and NotAvailable leave
                // it as it was.
                if (result == AdsCallbackType.Finished)
                    count(BaseUserData.Instance.AnalyticsUserData);
                requestNext?.Invoke();
                GameAnalytics.AdsComplete(content, source);
                callback?.Invoke(result);
            }
        );
    }

    static IAds? GetAds(AdsType network)
    {
        // IronSourceAds is the one wrapper given an IAdNetwork, here the Intermission card, so its
        // showings appear as that card.
        IAds? wrapper = network switch
        {
            AdsType.IronSourceAds => new IronSourceAds(new Intermission()),
            AdsType.EngineVendorAds => new EngineVendorAds(),
            AdsType.AdmobAds => new AdmobAds(),
            AdsType.FacebookAds => new FacebookAds(),
            AdsType.UpltvMediationAds => new UpLtvMediationAds(),
            AdsType.HeyzapMediationAds => new HeyzapMediationAds(),
            AdsType.AdmobMediationAds => new AdmobMediationAds(),
            AdsType.MobileServices => new MobileServicesAds(),
            _ => null,
        };
        if (wrapper is null)
            Log.Error($"[Ads] Not implement: {network}");
        return wrapper;
    }
}
