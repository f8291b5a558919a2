namespace Bannerkeep.Game.Services.Ads;

/// <summary>Whatever loads and shows the advertisements behind <see cref="IronSourceAds"/>.</summary>
public interface IAdNetwork
{
    /// <summary>A load has ended, or rewarded videos, which load by themselves, came or went.</summary>
    event Action<ShowAdsType, AdsCallbackType>? Loaded;

    /// <summary>The video was watched to its end. It may still be on screen.</summary>
    event Action? Rewarded;

    event Action<ShowAdsType>? Closed;
    event Action<ShowAdsType, string>? ShowFailed;

    void Start(string appKey, string userId);

    bool IsReady(ShowAdsType type);

    void Load(ShowAdsType type);

    void Show(ShowAdsType type);

    void HideBanner();

    void SetPaused(bool isPaused);
}
