/*
 * Runs an offer from display to payment. OnSet fills the popup and may open the first choice; a
 * tap on an open choice leads to a picker, whose result Remember saves before it fills the popup
 * again. A tap on a price checks that each choice is made, then sells for currency or after an ad.
 * Rewards holds the offer as given and rewardItems the same places with the picks filled in, so
 * their indexes must match.
 */
namespace Bannerkeep.Game.UI.Popups;

/// <summary>Shows an offer and sells it for the price that is tapped. It answers what was received, or null.</summary>
public sealed partial class BuyPopupScene : CommonPopup
{
    readonly Label textTitle;
    readonly Label detailsLb;
    readonly UIBaseButton closeBtnUI;
    readonly ListItemView gridUI;
    readonly ListItemView uiSpend;

    /// <summary>The rewards as shown: each pick stands in the place of its choice.</summary>
    List<BaseItem> rewardItems = [];
    /// <summary>
    /// Null until something is bought, which tells the opener that the offer was refused.
    /// </summary>
    List<BaseItem>? items;

    protected override List<BaseItem>? Answer => items;

    static BaseUserData Save => BaseUserData.Instance;
    List<BaseItem> Rewards => Data.Rewards ?? [];

    public override void OnSet(object? data)
    {
        base.OnSet(data);
        // Were the popup set again, an earlier purchase would otherwise be reported as the new
        // answer.
        items = null;
        Fill();
        OfferFirstChoice();
    }

    public void HandleOnClickReward(BaseItem item)
    {
        // Matching is by reference, so a pick shown in place of its choice is not found and a tap
        // on it does nothing.
        var index = Rewards.FindIndex(reward => ReferenceEquals(reward, item));
        if (index < 0)
            return;

        // Without a key a pick could not be remembered, so a choice then only shows its info.
        if (!item.ItemType.IsSelect() || Data.KeySaveData == "")
        {
            SceneUtils.PopupClickItemInfo(item);
            return;
        }

        var mustDiffer = item.ItemType.RequireSelectDiffrence();
        var candidates = DataUtils.GetItemSelect(item, mustDiffer ? GetItemsIgnore() : null);
        SceneUtils.ShowSelectItemPopup(candidates, null, 1, mustDiffer, picked => Remember(index, picked[0]));
    }

    /// <summary>
    /// The rewards handed on have the picks filled in. While a choice is open, the player is told
    /// so and nothing is charged.
    /// </summary>
    public void HandleOnClickItem(BaseItem price) =>
        DataUtils.CheckGiftBeforeBuy(
            rewardItems,
            (allChosen, rewards) =>
            {
                if (allChosen)
                    HandleBuyItem(price, rewards);
                else
                    SceneUtils.Notify(LocalizeKey.need_select_item);
            },
            Data.KeySaveData
        );

    void Fill()
    {
        textTitle.Text = OrElse(Data.Title, LocalizeKey.notice);
        (detailsLb.Text, detailsLb.Active) = (Data.Details, Data.Details != "");
        closeBtnUI.Active = Data.IsShowBtnBack;
        // The callback sets rewardItems, which the grid reads just below, so it must have run by
        // then.
        DataUtils.CheckGiftBeforeShow(
            Data.Rewards,
            (any, shown) => (gridUI.Active, rewardItems) = (any, shown),
            Data.KeySaveData
        );
        gridUI.SetData(rewardItems, HandleOnClickReward);
        uiSpend.SetData(Data.Spends ?? [], HandleOnClickItem);
    }

    /// <summary>The first time an offer is ever shown, its list of choices opens by itself.</summary>
    void OfferFirstChoice()
    {
        var key = Data.KeySaveData;
        var choice = Rewards.Find(reward => reward.ItemType.IsSelect());
        if (choice is null || key == "" || !Save.AnalyticsUserData.CanOpenPopup(key, canSave: true))
            return;

        // Counted before the list opens, so that dismissing the list still uses up the first time.
        Save.AnalyticsUserData.AddNumberOpenPopup(key, canSave: true);
        HandleOnClickReward(choice);
    }

    /// <summary>
    /// A place whose shown object differs from the offer's holds a pick: with Rewards [A, B] and
    /// rewardItems [A, X], the result is [X].
    /// </summary>
    List<BaseItem> GetItemsIgnore() =>
        [.. rewardItems.Where((shown, index) => !ReferenceEquals(shown, Rewards[index]))];

    void Remember(int index, BaseItem picked)
    {
        // Saved under the offer's key and the place in Rewards, before Fill, which looks the picks
        // up by that key.
        Save.ShopUserData.SetItemSelected(Data.KeySaveData, index, Rewards[index], picked);
        Save.CheckAndSaveData();
        Fill();
        if (picked is RuneItemData rune)
            UIHUDTextManager.Instance.ShowTextStats(
                rune.GetTotalStatsData(isSetActive: false),
                isIncrease: true,
                showColor: true
            );
    }

    void HandleBuyItem(BaseItem price, List<BaseItem> resultRewards)
    {
        // When neither branch applies, nothing is sold and the popup stays open.
        if (price.ItemType.IsCurrency() && DataUtils.CheckEnoughCurrency(price))
            Sell(resultRewards, [price]);
        else if (price.ItemType == ItemType.WatchAds && GameAds.CanShowReward())
            GameAds.ShowReward(HandleAdsEnded, Data.AnalyticsSource);

        void HandleAdsEnded(AdsCallbackType ending)
        {
            // Any other ending grants nothing and leaves the picks remembered.
            if (ending == AdsCallbackType.Finished)
                GrantForAds(resultRewards);
        }
    }

    // Nothing waits for the reward popup to close: the game may not live that long.
    void Sell(List<BaseItem> rewards, List<BaseItem> costs)
    {
        // The rewards already contain the picks, so forgetting the saved ones here loses nothing
        // and lets the offer start afresh next time.
        RemoveItemSelected();
        Data.OnPaid?.Invoke();
        DataUtils.ClaimRewardBuyItem(rewards, costs, HandleBought, Data.AnalyticsSource);
    }

    /// <summary>What an intermission pays for is granted and shown as the offer lists it.</summary>
    void GrantForAds(List<BaseItem> rewards)
    {
        Data.OnPaid?.Invoke();
        DataUtils.AddData(rewards, Data.AnalyticsSource);
        // Set before the gift popup opens, because that popup's callback closes this one, and
        // closing passes the answer on.
        items = rewards;
        SceneUtils.ShowGiftPopup(rewards, callback: _ => OnKeyBack());
        RemoveItemSelected();
    }

    void HandleBought(bool success, List<BaseItem> received, List<BaseItem> costs)
    {
        items = received;
        OnKeyBack();
    }

    /// <summary>
    /// Uses the same key and index as Remember, and touches only the places that were choices in
    /// the offer.
    /// </summary>
    void RemoveItemSelected()
    {
        foreach (var (index, reward) in Rewards.Index())
            if (reward.ItemType.IsSelect())
                Save.ShopUserData.RemoveItemSelected(Data.KeySaveData, index, reward);
    }
}
