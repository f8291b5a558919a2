namespace Bannerkeep.Game.UI.Popups;

/// <summary>What one of the common popups is to show, and whom it tells when it has closed.</summary>
public class PopupData(
    string details,
    string title = "",
    Action<List<BaseItem>?>? callback = null,
    List<BaseItem>? items = null,
    List<BaseItem>? spends = null
)
{
    public string Title { get; set; } = title;
    public string Details { get; set; } = details;
    public bool IsShowBtnNo { get; set; } = true;
    public bool IsShowBtnBack { get; set; } = true;
    public List<BaseItem>? Rewards { get; set; } = items;
    public List<BaseItem>? Spends { get; set; } = spends;

    /// <summary>Hears null when the popup was refused.</summary>
    public Action<List<BaseItem>?>? Callback { get; set; } = callback;

    /// <summary>Runs as the buy popup takes the price, for goods that are no item: what it changes is in the same save.</summary>
    public Action? OnPaid { get; set; }

    public string YesButtonName { get; set; } = "";
    public string NoButtonName { get; set; } = "";
    public bool IsCombine { get; set; } = true;

    /// <summary>Above 0, the reward popup offers more for an intermission.</summary>
    public int MultiRewardAds { get; set; }
    public string AnalyticsSource { get; set; } = "";

    /// <summary>The offer under which the player's picks are remembered.</summary>
    public string KeySaveData { get; set; } = "";
    public bool IsNoticeError { get; set; }
}
