namespace Bannerkeep.Game.Services.Ads;

/// <summary>A kind of advertisement.</summary>
public enum ShowAdsType
{
    RewardVideo = 0,
    Interstitial = 1,
    Banner = 2,
    Video = 3,
}
