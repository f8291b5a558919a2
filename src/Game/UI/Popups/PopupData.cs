namespace Bannerkeep.Game.UI.Popups;

/// <summary>What one of the common popups is to show, and whom it tells when it has closed.</summary>
public class PopupData(
    string details,
    string title,
    Action<List<BaseItem>?>? callback,
    List<BaseItem>? items,
    List<BaseItem>? spends,
    string analyticsSource = "",
    string keySaveData = "",
    bool isCombine = true,
    bool isShowBtnNo = true,
    bool isShowBtnBack = true,
    string yesButtonName = "",
    string noButtonName = "",
    int multiRewardAds = 0,
    bool noticeError = false
)
{
    public string Title { get; set; } = title;
    public string Details { get; set; } = details;
    public bool IsShowBtnNo { get; set; } = isShowBtnNo;
    public bool IsShowBtnBack { get; set; } = isShowBtnBack;
    public List<BaseItem>? Rewards { get; set; } = items;
    public List<BaseItem>? Spends { get; set; } = spends;

    /// <summary>Hears null when the popup was refused.</summary>
    public Action<List<BaseItem>?>? Callback { get; set; } = callback;

    /// <summary>Runs as the buy popup takes the price, for goods that are no item: what it changes is in the same save.</summary>
    public Action? OnPaid { get; set; }

    public string YesButtonName { get; set; } = yesButtonName;
    public string NoButtonName { get; set; } = noButtonName;
    public bool IsCombine { get; set; } = isCombine;

    /// <summary>Above 0, the reward popup offers more for an intermission.</summary>
    public int MultiRewardAds { get; set; } = multiRewardAds;
    public string AnalyticsSource { get; set; } = analyticsSource;

    /// <summary>The offer under which the player's picks are remembered.</summary>
    public string KeySaveData { get; set; } = keySaveData;
    public bool IsNoticeError { get; set; } = noticeError;
}
