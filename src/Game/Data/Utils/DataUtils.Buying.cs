/*
 * Carries a purchase from price check to reward popup. ClickBuyItem passes its costs to
 * CheckEnoughCurrency, whose callback either refuses or goes on to ClaimRewardBuyItem, by way of
 * WatchAdvertisement when a free offer is claimed with isAds. ClaimRewardBuyItem resolves the
 * rewards through CheckGifts and books both sides with AddData. It checks no balance, so code that
 * calls it directly must do that first.
 */
namespace Bannerkeep.Game.Data.Utils;

/// <summary>Hears how a purchase ended, with the rewards as they were really given.</summary>
public delegate void BuyCallback(bool success, List<BaseItem> rewards, List<BaseItem> costs);

public static partial class DataUtils
{
    public static bool CheckEnoughCurrency(
        BaseItem cost,
        Action<bool, List<BaseItem>>? callback = null,
        bool canShowNotice = true,
        bool canGoToShop = true
    ) => CheckEnoughCurrency([cost], callback, canShowNotice, canGoToShop);

    /// <summary>Whether every cost can be paid. The callback also hears which cannot; the player, the first of them.</summary>
    public static bool CheckEnoughCurrency(
        IEnumerable<BaseItem> costs,
        Action<bool, List<BaseItem>>? callback = null,
        bool canShowNotice = true,
        bool canGoToShop = true
    )
    {
        // The list is built once and serves the result, the callback and the notice. With no costs
        // at all nothing is missing, and the answer is true.
        var missing = costs.Where(cost => !Save.CurrencyUserData.CheckEnoughCurrency(cost)).ToList();
        var isEnough = missing.Count == 0;
        // Runs before the notice, so a refused buyer's callback has already been called when the
        // player sees the explanation.
        callback?.Invoke(isEnough, missing);
        if (!isEnough && canShowNotice)
            ExplainMissing(missing[0], canGoToShop);
        return isEnough;
    }

    /// <summary>Buys for one cost. A shop offer is paid with its free claim when it has one, else with its price.</summary>
    public static void ClickBuyItem(
        List<BaseItem> rewards,
        BaseItem cost,
        BuyCallback? callback,
        string source,
        bool canShowReward = true,
        bool isAds = false
    )
    {
        // Swaps the offer for what is really paid before the price check sees it. An offer with
        // only CanFreeAds set still costs its price when isAds is false.
        if (cost is ShopItem offer)
            cost = offer.CanFree || (isAds && offer.CanFreeAds) ? offer.FreeItem : offer.BuyItem.SpendItem;
        ClickBuyItem(rewards, [cost], callback, source, canShowReward, isAds);
    }

    /// <summary>The whole of a purchase, from checking the price to showing the rewards.</summary>
    public static void ClickBuyItem(
        List<BaseItem> rewards,
        List<BaseItem> costs,
        BuyCallback? callback,
        string source,
        bool canShowReward = true,
        bool isAds = false
    )
    {
        CheckEnoughCurrency(
            costs,
            (isEnough, _) =>
            {
                // Affordability is settled before the advertisement, so nobody watches one for a
                // purchase that is then refused. With isAds set but no FreeItem among the costs,
                // no advertisement is shown and the rewards are claimed once.
                if (!isEnough)
                    Refuse();
                else if (isAds && costs.OfType<FreeItem>().FirstOrDefault() is { } offer)
                    WatchAdvertisement(source, () => Claim(offer.RewardAdsMultiplier), Refuse);
                else
                    Claim(1);
            }
        );

        void Claim(int multiplier) =>
            ClaimRewardBuyItem(rewards, costs, callback, source, canShowReward, result: true, multiplier);

        // Hands back the rewards as they were asked for, since nothing has been drawn or converted
        // yet.
        void Refuse() => callback?.Invoke(false, rewards, costs);
    }

    /// <summary>Grants the rewards and takes the costs in one save, without checking them.</summary>
    public static void ClaimRewardBuyItem(
        List<BaseItem> rewards,
        List<BaseItem> costs,
        BuyCallback? callback,
        string source,
        bool canShowReward = true,
        bool result = true,
        int multiplier = 1
    ) =>
        CheckGifts(
            multiplier == 1 ? rewards : ConvertUtils.Clone(rewards, multiplier),
            (isExpanded, gifts) =>
            {
                // CheckGifts reports false when it gets no list of rewards; leaving here means
                // that nothing is granted and nothing is spent.
                if (!isExpanded)
                {
                    callback?.Invoke(false, rewards, costs);
                    return;
                }
                // Saving is held back here and done by the next call, so that rewards and costs
                // are stored together. A save between the two could keep the rewards without the
                // payment.
                AddData(gifts, source, canSave: false);
                AddData(costs, source, isSpend: true);
                // With the popup, the buyer's callback waits until the popup reports back; by then
                // the items are already booked and saved.
                if (canShowReward)
                    SceneUtils.ShowGiftPopup(gifts, callback: _ => callback?.Invoke(result, gifts, costs));
                else
                    callback?.Invoke(result, gifts, costs);
            }
        );

    static void WatchAdvertisement(string source, Action finished, Action abandoned)
    {
        // Only Finished leads to the rewards; another ending counts as abandoned. When no
        // advertisement can be shown, the refusal is handed to the notice instead.
        if (GameAds.CanShowReward())
            GameAds.ShowReward(ending => (ending == AdsCallbackType.Finished ? finished : abandoned)(), source);
        else
            Notify(GameLocalize.GetText(LocalizeKey.no_video), abandoned);
    }

    static void ExplainMissing(BaseItem cost, bool canGoToShop)
    {
        // Tested first because a free claim depends on the time: without a synced clock the player
        // is told to connect, and is not sent to the shop.
        if (cost.ItemType == ItemType.Free && !TimeManager.IsSyncedTime)
            Notify(GameLocalize.GetText(LocalizeKey.connect_internet));
        else if (canGoToShop)
            SceneUtils.ShowRequirePopup(
                GameLocalize.GetTextFormat(LocalizeKey.notice_buy_item, cost.GetItemName()),
                callback: confirmed =>
                {
                    if (confirmed)
                        SceneUtils.GoToShop(cost.ItemType.GetShopTabType());
                }
            );
        else
            Notify(GameLocalize.GetTextFormat(LocalizeKey.notice_enough_item, cost.GetItemName()));
    }
}
