namespace Bannerkeep.Game.Services.Ads;

/// <summary>An advertising network that a build can list.</summary>
public enum AdsType
{
    EngineVendorAds = 0,
    AdmobAds = 1,
    IronSourceAds = 2,
    FacebookAds = 3,
    UpltvMediationAds = 4,
    HeyzapMediationAds = 5,
    AdmobMediationAds = 6,
    MobileServices = 7,
}
