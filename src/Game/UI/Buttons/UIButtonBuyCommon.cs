namespace Bannerkeep.Game.UI.Buttons;

/// <summary>The ways to take a shop offer, side by side: for its price, for free, or for an intermission.</summary>
public sealed class UIButtonBuyCommon : Line
{
    readonly UIButtonBuyFree uiBuyFree = new();
    readonly UIButtonBuyFree uiBuyFreeAds = new(Palette.Blue, "intermission");
    ShopItem? shown;
    Action? reload;

    public UIButtonBuyCommon(Axis axis = Axis.Horizontal)
        : base(axis) => this.Gapped(8).With(UiBuyItem, uiBuyFree, uiBuyFreeAds);

    public UIButtonBuyItem UiBuyItem { get; } = new();

    public void SetActive(bool isActive) => Active = isActive;

    public void SetData(ShopItem data, Action<ShopItem, ShopActionType>? onClick, bool alwayActive = false)
    {
        if (data != shown)
            FitTo(data);
        (shown, reload) = (data, () => SetData(data, onClick, alwayActive));
        var free = data.FreeItem;
        var nextFree = free.CanFree ? BaseUserData.Instance.CommonUserData.GetLong(free.KeySaveTime) : 0;
        var wait = Math.Max(0, nextFree - TimeManager.NowInSeconds);

        UiBuyItem.Active = data.BuyItem.CanBuy;
        if (UiBuyItem.Active)
            UiBuyItem.SetData(data.BuyItem.SpendItem, alwayActive, () => onClick?.Invoke(data, ShopActionType.Buy));

        if (free.CanReceiveFree)
        {
            uiBuyFree.SetButtonData(wait == 0, null);
            uiBuyFree.SetData(
                wait,
                GameLocalize.GetText(LocalizeKey.claim),
                _ => onClick?.Invoke(data, ShopActionType.Free)
            );
        }
        else
            uiBuyFree.SetInteractable(false);

        if (free.CanReceiveFromAds)
        {
            uiBuyFreeAds.SetButtonData(wait == 0 && GameAds.CanShowReward(), null);
            uiBuyFreeAds.SetData(wait, AdsLabel(free), _ => onClick?.Invoke(data, ShopActionType.Ads));

            // Both would count down the same wait, so one is enough, also once it is over.
            if (wait > 0 && uiBuyFree.Active)
                uiBuyFreeAds.Active = false;
        }

        this.CancelInvoke(IEReloadFree);
        if (wait > 0)
            this.Invoke(IEReloadFree, wait + 1);
    }

    /// <summary>An offer has the free buttons of the ways it can be had for nothing, and keeps them while it is shown.</summary>
    void FitTo(ShopItem offer) =>
        (uiBuyFree.Active, uiBuyFreeAds.Active) = (offer.FreeItem.CanReceiveFree, offer.FreeItem.CanReceiveFromAds);

    static string AdsLabel(FreeItem free) =>
        !GameAds.CanShowReward() ? GameLocalize.GetText(LocalizeKey.no_ads)
        : free.RewardAdsMultiplier == 1 ? GameLocalize.GetText(LocalizeKey.free_name)
        : GameLocalize.GetTextFormat(LocalizeKey.xn_reward, free.RewardAdsMultiplier);

    void IEReloadFree() => reload?.Invoke();
}
