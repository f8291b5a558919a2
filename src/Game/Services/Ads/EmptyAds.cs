/*
 * Answers for networks that have nothing to show. CanShowAds is false for each of them, so
 * GameAds.CanShowAds passes over them to the next in its list. Requests and showings still answer,
 * with NotAvailable and before the call returns, so a caller is not left waiting. The subclasses
 * pass in their AdsType, and a few override Initialize or HideAds.
 */
namespace Bannerkeep.Game.Services.Ads;

/// <summary>A network that a build may list but that never has anything to show.</summary>
public abstract class EmptyAds(AdsType adsType) : IAds
{
    public AdsType AdsType => adsType;

    public virtual void Initialize(string appId, IReadOnlyList<string> appParams) { }

    public void RemoveEvents() { }

    /// <summary>
    /// GameAds.RequestAllAds hands one callback to the whole list, so that callback hears
    /// NotAvailable once from each network of this sort.
    /// </summary>
    public void RequestAds(AdsPlacementType placement, ShowAdsType type, Action<AdsCallbackType>? callback) =>
        callback?.Invoke(AdsCallbackType.NotAvailable);

    public bool CanShowAds(AdsPlacementType placement, ShowAdsType type) => false;

    public void ShowAds(AdsPlacementType placement, ShowAdsType type, Action<AdsCallbackType>? callback) =>
        callback?.Invoke(AdsCallbackType.NotAvailable);

    public virtual void HideAds(AdsPlacementType placement, ShowAdsType type, Action<AdsCallbackType>? callback) =>
        callback?.Invoke(AdsCallbackType.NotAvailable);

    public void ShowTestUI(ShowAdsType type) { }
}

public sealed class EngineVendorAds() : EmptyAds(AdsType.EngineVendorAds);

public sealed class AdmobAds() : EmptyAds(AdsType.AdmobAds);

public sealed class AdmobMediationAds() : EmptyAds(AdsType.AdmobMediationAds);

public sealed class FacebookAds() : EmptyAds(AdsType.FacebookAds);

public sealed class UpLtvMediationAds() : EmptyAds(AdsType.UpltvMediationAds)
{
    public override void Initialize(string appId, IReadOnlyList<string> appParams) =>
        Log.Info($"[UpltvAds] Init upltv ads: {Log.Mask}");
}

public sealed class HeyzapMediationAds() : EmptyAds(AdsType.HeyzapMediationAds)
{
    public override void Initialize(string appId, IReadOnlyList<string> appParams) =>
        Log.Info("[HeyzapAds] Init heyzap ads");
}

public sealed class MobileServicesAds() : EmptyAds(AdsType.MobileServices)
{
    /// <summary>
    /// Finished replaces the base's NotAvailable only for a direct caller with a callback;
    /// GameAds.HideAds passes null here and reports Finished itself.
    /// </summary>
    public override void HideAds(AdsPlacementType placement, ShowAdsType type, Action<AdsCallbackType>? callback) =>
        callback?.Invoke(AdsCallbackType.Finished);
}
