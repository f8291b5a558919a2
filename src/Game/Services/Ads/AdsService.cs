/*
 * Shows an interstitial at HOME_ENABLE, if one is ready, and requests the next.
 * GameAds.CanShowInterstitial has to run just before GameAds.ShowAds, because it picks the network
 * that the showing uses.
 */
namespace Bannerkeep.Game.Services.Ads;

public enum CheckShowInterstitialType
{
    RESET_REWARD_VIDEO,
    CLAIMED_ALL_QUEST,
    HOME_ENABLE,
}

/// <summary>A rule for showing an interstitial at a pause in play.</summary>
public static class AdsService
{
    public static bool CheckShow(CheckShowInterstitialType moment) => moment == CheckShowInterstitialType.HOME_ENABLE;

    public static void CheckShowInterstitialAds(CheckShowInterstitialType moment)
    {
        if (!CheckShow(moment))
            return;

        // With nothing ready, the load is requested at once, so a later HOME_ENABLE may find one;
        // otherwise it is requested when the showing reports its result.
        if (GameAds.CanShowInterstitial())
            GameAds.ShowAds(AdsPlacementType.DEFAULT, ShowAdsType.Interstitial, _ => RequestNext());
        else
            RequestNext();
    }

    public static string GetAdsPlacement(CheckShowInterstitialType moment, ShowAdsType type) =>
        type switch
        {
            ShowAdsType.RewardVideo => "rewardVideo",
            ShowAdsType.Interstitial => "interstitial",
            ShowAdsType.Banner => "banner",
            ShowAdsType.Video => "video",
            _ => "default",
        };

    static void RequestNext() => GameAds.RequestAllAds(AdsPlacementType.DEFAULT, ShowAdsType.Interstitial);
}
