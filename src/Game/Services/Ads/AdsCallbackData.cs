namespace Bannerkeep.Game.Services.Ads;

public enum AdsPlacementType
{
    DEFAULT,
}

/// <summary>How a showing ended: the argument of <see cref="EventID.AdsShowComplete"/>.</summary>
public sealed record AdsCallbackData(
    AdsPlacementType AdsPlacementType,
    AdsType AdsType,
    ShowAdsType ShowAdsType,
    AdsCallbackType AdsCallbackType
);
