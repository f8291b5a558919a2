/*
 * Plays the part of a network with an IntermissionCard on the World's root. The card field doubles
 * as the busy flag: Show sets it, and Close clears it and raises the event that ends the showing.
 */
namespace Bannerkeep.Game.Services.Ads;

/// <summary>What the desktop shows in place of an advertisement: a card with a tip and a short countdown.</summary>
public sealed class Intermission : IAdNetwork
{
    IntermissionCard? card;

    public event Action<ShowAdsType, AdsCallbackType>? Loaded;
    public event Action? Rewarded;
    public event Action<ShowAdsType>? Closed;
    public event Action<ShowAdsType, string>? ShowFailed;

    public void Start(string appKey, string userId) { }

    public bool IsReady(ShowAdsType type) =>
        card is null && type is (ShowAdsType.RewardVideo or ShowAdsType.Interstitial);

    /// <summary>
    /// Nothing is fetched, so Loaded is raised before this returns, with NotAvailable for a banner
    /// or while a card is up.
    /// </summary>
    public void Load(ShowAdsType type) =>
        Loaded?.Invoke(type, IsReady(type) ? AdsCallbackType.Finished : AdsCallbackType.NotAvailable);

    public void Show(ShowAdsType type)
    {
        if (!IsReady(type))
        {
            ShowFailed?.Invoke(type, "[Intermission] No card can be shown now");
            return;
        }

        var isRewarded = type == ShowAdsType.RewardVideo;
        card = World.Current.Root.AddChild(new IntermissionCard(isRewarded, Close));

        void Close(bool wasWatched)
        {
            // Cleared before the events, so a handler that asks IsReady or loads again finds the
            // place free.
            card = null;
            if (isRewarded && wasWatched)
                Rewarded?.Invoke();
            else
                Closed?.Invoke(type);
        }
    }

    public void HideBanner() { }

    public void SetPaused(bool isPaused) => card?.IsPaused = isPaused;
}
