/*
 * Opens the common popups by scene name, packing the caller's wishes into the data object that the
 * popup reads in OnSet. These methods return without an answer, which comes later through the
 * callback. A popup answers with a list or null, and the question turns that into true for a list,
 * even an empty one, and false for null. Confirm and ShowWarningPopup are thin forms of
 * ShowRequirePopup, while the rule popup repeats that wiring for its own scene.
 */
namespace Bannerkeep.Game.UI.Root;

public static partial class SceneUtils
{
    /// <summary>A line that goes away by itself. The callback runs once it has.</summary>
    public static void ShowNotifyPopup(string notify, string title = "", Action? callback = null) =>
        Manager.PopUp(
            SceneNameConstants.NotifyPopupScene,
            new PopupData(notify, title, null, null, null),
            onDeactive: _ => callback?.Invoke()
        );

    /// <summary>A notice, by the key of its text.</summary>
    public static void Notify(string key, Action? closed = null) =>
        ShowNotifyPopup(GameLocalize.GetText(key), callback: closed);

    /// <summary>
    /// RestartBattle shows this for a map at or past the limit.
    /// </summary>
    public static void ShowPopupCommingSoon() => Notify(LocalizeKey.coming_soon);

    /// <summary>
    /// It takes just the item, so it can be handed over directly as a list's click handler, as
    /// RewardPopupScene does.
    /// </summary>
    public static void PopupClickItemInfo(BaseItem item) => ShowNotifyPopup(GameLocalize.GetItemDescription(item));

    /// <summary>A question. The callback hears whether it was confirmed.</summary>
    public static void ShowRequirePopup(
        string details,
        string title = "",
        Action<bool>? callback = null,
        List<BaseItem>? rewards = null,
        bool isCombine = true,
        bool isShowBtnNo = true,
        bool isShowBtnBack = true,
        string enterBtnName = "",
        string exitBtnName = ""
    ) =>
        Manager.PopUp(
            SceneNameConstants.RequirePopupScene,
            new PopupData(details, title, answer => callback?.Invoke(answer is not null), rewards, null)
            {
                IsCombine = isCombine,
                IsShowBtnNo = isShowBtnNo,
                IsShowBtnBack = isShowBtnBack,
                YesButtonName = enterBtnName,
                NoButtonName = exitBtnName,
            }
        );

    /// <summary>A question, by the key of its text, to which only a yes matters.</summary>
    public static void Confirm(string key, Action onConfirmed, List<BaseItem>? items = null) =>
        ShowRequirePopup(
            GameLocalize.GetText(key),
            callback: confirmed =>
            {
                // A no and a plain close look the same here and call nothing. A caller that must
                // act on a refusal needs ShowRequirePopup, whose callback runs with false.
                if (confirmed)
                    onConfirmed();
            },
            rewards: items
        );

    /// <summary>A text that stays until it is answered. The callback runs whatever the answer.</summary>
    public static void ShowWarningPopup(
        string details,
        string title = "",
        Action? callback = null,
        List<BaseItem>? rewards = null,
        bool isShowBtnNo = true,
        bool isShowBtnBack = false
    ) => ShowRequirePopup(details, title, _ => callback?.Invoke(), rewards, true, isShowBtnNo, isShowBtnBack);

    /// <summary>As a warning, with room for a long text.</summary>
    public static void ShowRulePopup(
        string details,
        string title = "",
        Action? callback = null,
        List<BaseItem>? rewards = null,
        bool isShowBtnNo = true,
        bool isShowBtnBack = false
    ) =>
        Manager.PopUp(
            SceneNameConstants.RulePopupScene,
            new PopupData(details, title, _ => callback?.Invoke(), rewards, null)
            {
                IsShowBtnNo = isShowBtnNo,
                IsShowBtnBack = isShowBtnBack,
            }
        );

    /// <summary>An offer. The popup takes the price and grants the rewards; the callback hears them, or null.</summary>
    public static void ShowBuyPopup(
        string details,
        string source,
        string keySaveData = "",
        string title = "",
        Action<List<BaseItem>?>? callback = null,
        List<BaseItem>? rewards = null,
        List<BaseItem>? spends = null,
        bool isCombine = true,
        Action? onPaid = null
    ) =>
        Manager.PopUp(
            SceneNameConstants.BuyPopupScene,
            new PopupData(details, title, callback, rewards, spends)
            {
                AnalyticsSource = source,
                KeySaveData = keySaveData,
                IsCombine = isCombine,
                OnPaid = onPaid,
            }
        );

    /// <summary>Shows rewards. Granting them is the caller's business.</summary>
    public static void ShowGiftPopup(
        List<BaseItem> gifts,
        bool isCombineGift = true,
        Action<List<BaseItem>>? callback = null,
        bool showButnNo = false,
        bool showBtnBack = false,
        int multiplier = 0
    ) =>
        Manager.PopUp(
            SceneNameConstants.RewardPopupScene,
            new PopupData("", "", shown => callback?.Invoke(shown ?? gifts), gifts, null)
            {
                IsCombine = isCombineGift,
                IsShowBtnNo = showButnNo,
                IsShowBtnBack = showBtnBack,
                MultiRewardAds = multiplier,
            }
        );

    /// <summary>
    /// Wraps the gift in a list of one and calls the form above. The defaults differ: here
    /// isCombineGift is false unless asked for, and the back button cannot be requested. A
    /// multiplierAdsReward of 0 leaves out the ad offer.
    /// </summary>
    public static void ShowGiftPopup(
        BaseItem gift,
        bool isCombineGift = false,
        Action<List<BaseItem>>? callback = null,
        int multiplierAdsReward = 0
    ) => ShowGiftPopup([gift], isCombineGift, callback, multiplier: multiplierAdsReward);

    /// <summary>
    /// The popup casts its data to SelectItemPopupData of BaseItem, so the PopupData used by the
    /// others would leave it with no candidates. With numberSelect 1 the first pick closes the
    /// popup; above 1 an OK button closes it. Items in itemsSelected are matched by reference, so
    /// they must be the same objects as in items: an equal copy is not marked. The callback runs
    /// after the popup has gone and only if something is picked, so a caller cannot count on
    /// hearing from it.
    /// </summary>
    public static void ShowSelectItemPopup(
        List<BaseItem>? items,
        List<BaseItem>? itemsSelected,
        int numberSelect,
        bool requireDiferent,
        Action<List<BaseItem>>? callback
    ) =>
        Manager.PopUp(
            SceneNameConstants.SelectItemPopupScene,
            new SelectItemPopupData<BaseItem>(items, itemsSelected, numberSelect, requireDiferent, callback)
        );
}
