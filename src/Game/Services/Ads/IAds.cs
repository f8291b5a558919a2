/*
 * Sets out what GameAds calls on a listed network: Initialize before it joins the list, CanShowAds
 * to pick it, RemoveEvents before Init clears the list.
 */
namespace Bannerkeep.Game.Services.Ads;

/// <summary>One advertising network, as <see cref="GameAds"/> sees it.</summary>
public interface IAds
{
    AdsType AdsType { get; }

    void Initialize(string appId, IReadOnlyList<string> appParams);

    void RemoveEvents();

    void RequestAds(AdsPlacementType placement, ShowAdsType type, Action<AdsCallbackType>? callback);

    bool CanShowAds(AdsPlacementType placement, ShowAdsType type);

    /// <summary>
    /// GameAds clears its pick and posts AdsShowComplete inside this callback.
    /// </summary>
    void ShowAds(AdsPlacementType placement, ShowAdsType type, Action<AdsCallbackType>? callback);

    void HideAds(AdsPlacementType placement, ShowAdsType type, Action<AdsCallbackType>? callback);

    void ShowTestUI(ShowAdsType type);
}
