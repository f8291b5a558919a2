/*
 * Shows what the idle store has gathered and lets the player collect it, double it or raise its
 * level. No amount is stored here: each is calculated from the idle hours and the level, and
 * collecting restarts the clock. LoadData redraws everything and starts a timer that repeats
 * ShowStorage, the part that changes with time. Every payout goes through Receive, which ends in
 * LoadData again.
 */
namespace Bannerkeep.Game.Meta.Gifts;

/// <summary>The store that fills while the player is away: collect it, double it, or raise its level.</summary>
public sealed partial class IdleRewardScene : KqController
{
    const float RewardAdsMultiplier = 2;

    /// <summary>How long the store must have been filling before it can be collected.</summary>
    const float HourMin = 0.1f;
    /// <summary>
    /// The pause between two redraws by the timer that LoadData starts.
    /// </summary>
    const float RefreshSeconds = 2;

    /// <summary>The picture of the largest heap of gold; the smaller ones count down to 0.</summary>
    const int LargestHeap = 4;

    readonly Image imageHeap;
    readonly IItemView itemViewGold;
    readonly IItemView itemViewCrystal;
    readonly Image slider;
    readonly Label textGold;
    readonly Label textCrystal;
    readonly Label textIdleMaxTime;
    readonly Label textLevel;
    readonly UITimeRemain textTime;
    readonly UIBaseButton buttonClaim;
    readonly UIBaseButton buttonClaimX2;
    readonly UIBaseButton buttonLevelUp;

    static CurrencyUserData Purse => BaseUserData.Instance.CurrencyUserData;
    static IdleRewardConfig Config => BaseData.Instance.HomeData.IdleReward;
    /// <summary>
    /// Counts from 0, so the label shows Level + 1, while the cost and reward lookups for a level
    /// up use Level + 1 as the next level.
    /// </summary>
    static int Level => Purse.IdleRewardLevel;

    public override void OnSet(object? data) => LoadData();

    /// <summary>
    /// A type missing from the calculated rewards becomes an item of quantity 0, so the views and
    /// Rate need no null check.
    /// </summary>
    static BaseItem Gathered(ItemType type, float hours) =>
        Config.CalculateRewards(hours, Level).Find(reward => reward.ItemType == type) ?? new BaseItem(0, 0, type);

    /// <summary>
    /// The hourly rate is simply the reward for one hour at the present level.
    /// </summary>
    static string Rate(ItemType type) =>
        GameLocalize.GetTextFormat(LocalizeKey.reward_per_hour, Gathered(type, 1).Quantity);

    /// <summary>What can be collected now. When that is nothing, the player is told why.</summary>
    static List<BaseItem>? CheckStorage()
    {
        // Rewards of quantity 0 are dropped, so a store that has only just started filling gives
        // an empty list and a notice instead of an empty gift popup.
        var rewards = Config
            .CalculateRewards(Purse.CalculateTimeIdleHour(), Level)
            .FindAll(reward => reward.Quantity > 0);
        if (rewards.Count > 0)
            return rewards;

        SceneUtils.Notify(TimeManager.IsSyncedTime ? LocalizeKey.no_reward : LocalizeKey.connect_internet);
        return null;
    }

    void LoadData()
    {
        Purse.AutoShowIdleReward = true;
        (textGold.Text, textCrystal.Text) = (Rate(ItemType.Gold), Rate(ItemType.Crystal));
        textTime.SetTimeRemain(Purse.GetTimeRemainFullStorage(), GameLocalize.GetText(LocalizeKey.idle_remain_time));
        textIdleMaxTime.Text = $"{Config.MaxHourClaim}{GameLocalize.GetText(LocalizeKey.format_hour)}";
        textLevel.Text = $"{GameLocalize.GetText(LocalizeKey.level)} {Level + 1}";
        buttonClaimX2.SetText(GameLocalize.GetTextFormat(LocalizeKey.xn_reward, RewardAdsMultiplier));
        // A null cost means that there is no further level, and the button goes away.
        buttonLevelUp.Active = Config.GetCostLevelUp(Level + 1) is not null;

        ShowStorage();
        CancelCalls(ShowStorage);
        // LoadData runs again after each claim and level up, so the old timer is cancelled first
        // or they would pile up. The storage was drawn just above, so the first repeat waits a
        // full period.
        CallEvery(RefreshSeconds, ShowStorage, firstAfter: RefreshSeconds);
    }

    void ShowStorage()
    {
        var hours = Purse.CalculateTimeIdleHour();
        itemViewGold.SetData(Gathered(ItemType.Gold, hours));
        itemViewCrystal.SetData(Gathered(ItemType.Crystal, hours));
        slider.Fill = hours / Config.MaxHourClaim;
        // The cast drops the fraction: a store filled to 0.6 gives 2.4 and shows gold_2, and
        // gold_4 needs a full one.
        imageHeap.Sprite = World.Assets.Sprite(PathConstants.ShopPicture($"gold_{(int)(slider.Fill * LargestHeap)}"));
        // HourMin is 0.1 of an hour, so collecting opens after six minutes.
        buttonClaim.SetInteractable(hours > HourMin);
        buttonClaimX2.SetInteractable(hours > HourMin && GameAds.CanShowReward());
    }

    void Collect()
    {
        if (CheckStorage() is { } rewards)
            Receive(rewards);
    }

    /// <summary>
    /// The rewards are worked out before the ad starts, and that same list is doubled when it
    /// finishes, so hours gathered while it plays are not added.
    /// </summary>
    void CollectDoubled()
    {
        if (!GameAds.CanShowReward())
            SceneUtils.Notify(LocalizeKey.no_ads);
        else if (CheckStorage() is { } rewards)
            GameAds.ShowReward(ending => HandleAdsEnded(ending, rewards), AnalyticsConstants.idle_reward);
    }

    void HandleAdsEnded(AdsCallbackType ending, List<BaseItem> rewards)
    {
        // Any other ending leaves the clock alone, so the player keeps the store and can still
        // collect it.
        if (ending == AdsCallbackType.Finished)
            Receive(ConvertUtils.Clone(rewards, RewardAdsMultiplier));
        else
            LoadData();
    }

    void Receive(List<BaseItem> rewards)
    {
        // Restarting the clock is what empties the store; without it the same hours could be
        // collected again. It must come before LoadData, which redraws from the new time.
        Purse.TimeCalculateIdleReward = TimeManager.NowInSeconds;
        DataUtils.AddData(rewards, AnalyticsConstants.idle_reward);
        SceneUtils.ShowGiftPopup(rewards);
        LoadData();
    }

    void OfferLevelUp()
    {
        if (Config.GetCostLevelUp(Level + 1) is not { } cost)
        {
            SceneUtils.Notify(LocalizeKey.limit_level);
            return;
        }

        // The level rises only in onPaid, so leaving the popup without paying changes nothing. The
        // rewards passed are those of a full store at the next level: MaxHourClaim hours at Level
        // + 1.
        SceneUtils.ShowBuyPopup(
            GameLocalize.GetText(LocalizeKey.idle_level_up_desc),
            AnalyticsConstants.idle_reward,
            title: GameLocalize.GetText(LocalizeKey.level_up),
            callback: _ => LoadData(),
            rewards: Config.CalculateRewards(Config.MaxHourClaim, Level + 1),
            spends: [cost],
            onPaid: () => Purse.IdleRewardLevel++
        );
    }
}
