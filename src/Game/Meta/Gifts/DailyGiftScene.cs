/*
 * Shows the calendar of gifts and pays out the next one, once or doubled. The saved
 * DailyGiftReceivedIndex drives it all: cells, panel and buttons are derived from it in Refresh.
 * Claims, ad endings, the gift popup's callback and a timer lead back to Refresh, which redraws
 * from the save instead of patching single widgets. Both ways of claiming test CanClaim again
 * before Receive, as the buttons may have been drawn some time ago.
 */
namespace Bannerkeep.Game.Meta.Gifts;

/// <summary>The calendar of daily gifts. They are claimed in order, as they are or doubled for an intermission.</summary>
public sealed partial class DailyGiftScene : KqController
{
    const int AdsMultiplier = 2;

    readonly List<UICheckIn> items;
    readonly IItemView nextGift;
    readonly Label textNextDay;
    readonly Label textNextName;
    readonly Label textWait;
    readonly Label textPremium;
    readonly Widget premiumGo;
    readonly UIBaseButton buttonClaim;
    readonly UIButtonBuyFree buttonX2Collect;
    readonly UITimeRemain nextDayTimeRemain;

    static BaseUserData Save => BaseUserData.Instance;
    static HomeUserData Calendar => Save.HomeUserData;
    static List<BaseItem> Gifts => BaseData.Instance.HomeData.DailyGifts;
    /// <summary>
    /// The number of gifts claimed so far, and so also the index of the next one. It equals
    /// Gifts.Count once the calendar is used up.
    /// </summary>
    static int NextDay => Calendar.DailyGiftReceivedIndex;
    /// <summary>
    /// The second test keeps Receive from indexing past the last gift.
    /// </summary>
    static bool CanClaim => Calendar.DailyGiftCanReceive && NextDay < Gifts.Count;

    /// <summary>
    /// A fraction, not a whole percentage: Receive multiplies by it directly, and only the label
    /// scales it by Percent.Whole.
    /// </summary>
    static float PremiumBonus =>
        Save.SettingUserData.IsPremiumUser ? BaseData.Instance.ShopData.ShopPremiumUser.IncreaseRewardDailyPercent : 0;

    public override void OnSet(object? data) => Refresh();

    public override void OnShow() => Refresh();

    void Refresh()
    {
        Calendar.RefreshData();
        // With NextDay 2 and DailyGiftIndex 3, days 0 and 1 are claimed and days 2 and 3 are
        // marked claimable, yet HandleClickDay still insists on day 2 first.
        foreach (var (day, slot) in items.Index())
            slot.SetData(
                Gifts[day],
                canClaim: day >= NextDay && day <= Calendar.DailyGiftIndex,
                claimed: day < NextDay
            );
        ShowNextGift();

        buttonClaim.Active = CanClaim;
        buttonX2Collect.Active = CanClaim && GameAds.CanShowReward();
        buttonX2Collect.SetData(
            0,
            GameLocalize.GetTextFormat(LocalizeKey.xn_reward, AdsMultiplier),
            _ => ClaimDoubled()
        );

        var wait = Math.Max(0, Calendar.TimeNextDay - TimeManager.NowInSeconds);
        nextDayTimeRemain.SetTimeRemain(wait, GameLocalize.GetText(LocalizeKey.next_day_in));

        // Midnight may pass while the calendar is open.
        CancelCalls(Refresh);
        // The extra second puts the call past the change of day, and leaves a pause between
        // refreshes even when the wait is 0. The cancel before it keeps one timer pending, however
        // often Refresh runs.
        CallAfter(wait + 1, Refresh);
    }

    void ShowNextGift()
    {
        // Wraps round when the calendar is used up, so the panel still has a gift to show: with 28
        // gifts and NextDay 28, day is 0. Gifts must not be empty.
        var day = NextDay % Gifts.Count;
        nextGift.SetData(Gifts[day]);
        textNextDay.Text = GameLocalize.GetTextFormat(GiftTexts.Day, day + 1);
        textNextName.Text = Gifts[day].GetItemName();
        textWait.Text = GameLocalize.GetText(NextDay < Gifts.Count ? GiftTexts.ComeBack : GiftTexts.CalendarDone);
        textWait.Active = !CanClaim;
        premiumGo.Active = PremiumBonus > 0;
        textPremium.Text = GameLocalize.GetTextFormat(
            GiftTexts.PremiumBonus,
            MathF.Round(PremiumBonus * Percent.Whole)
        );
    }

    void HandleClickDay(int day)
    {
        if (CanClaim && day == NextDay)
            Claim();
        else if (CanClaim && day > NextDay)
            SceneUtils.Notify(LocalizeKey.need_claim_prev);
        else
            SceneUtils.PopupClickItemInfo(Gifts[day]);
    }

    void Claim()
    {
        if (CanClaim)
            Receive(multiplier: 1);
        Refresh();
    }

    void ClaimDoubled()
    {
        if (CanClaim && GameAds.CanShowReward())
            GameAds.ShowReward(HandleAdsEnded, AnalyticsConstants.daily_gift);
        else
            Refresh();
    }

    void HandleAdsEnded(AdsCallbackType ending)
    {
        // The claim is tested again because time has passed while the ad was playing.
        if (ending == AdsCallbackType.Finished && CanClaim)
            Receive(AdsMultiplier);
        Refresh();
    }

    void Receive(int multiplier)
    {
        var gift = Gifts[NextDay];
        var quantity = gift.Quantity * multiplier;
        // The bonus is taken on the multiplied quantity and its fraction is dropped: 5 doubled is
        // 10, and a bonus of 0.25 adds 2, giving 12.
        quantity += (long)(PremiumBonus * quantity);

        // From here on NextDay means the following day, so the gift has to be read before this
        // step.
        Calendar.DailyGiftReceivedIndex++;
        // SelectMany is lazy; ToList makes the grants happen now, before the save below. Grant
        // passes canSave: false, so the moved index and the items are left to that one save.
        var granted = Portions(gift, quantity).SelectMany(Grant).ToList();
        Save.CheckAndSaveData();
        SceneUtils.ShowGiftPopup(granted, callback: _ => Refresh());
    }

    // A grant makes one rune or unlocks one skin whatever its quantity, so doubling those takes two grants.
    static IEnumerable<BaseItem> Portions(BaseItem gift, long quantity) =>
        gift.ItemType is ItemType.Rune or ItemType.Skin
            ? Enumerable.Range(0, (int)quantity).Select(_ => gift.GetDataClone<BaseItem>().SetQuantity(1))
            : [gift.GetDataClone<BaseItem>().SetQuantity(quantity)];

    static List<BaseItem> Grant(BaseItem portion)
    {
        List<BaseItem> granted = [];
        // The list is read right after this call, so the callback must have run by the time
        // CheckGifts returns; otherwise nothing would be granted.
        DataUtils.CheckGifts(portion, (_, concrete) => granted = concrete);
        DataUtils.AddData(granted, AnalyticsConstants.daily_gift, canSave: false);
        return granted;
    }
}
