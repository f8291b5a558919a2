namespace Bannerkeep.Game.UI.Popups;

/// <summary>A question, or a warning. It answers an empty list for yes and null for anything else.</summary>
public partial class RequirePopupScene : CommonPopup
{
    readonly Widget ribbon;
    readonly Label textTitle;
    readonly Label detailsLb;
    readonly UIBaseButton closeBtnUI;
    readonly UIBaseButton exitBtnUI;
    readonly UIBaseButton enterBtnUI;
    readonly ListItemView gridUI;
    readonly ScrollView scroller;
    bool isOk;

    protected override List<BaseItem>? Answer => isOk ? [] : null;

    /// <summary>A question speaks for itself; a page of rules is headed by what it governs.</summary>
    protected virtual bool ShowsTitle => false;

    public override void OnSet(object? data)
    {
        base.OnSet(data);
        isOk = false;
        ribbon.Active = ShowsTitle;
        textTitle.Text = ShowsTitle ? OrElse(Data.Title, LocalizeKey.notice) : "";
        detailsLb.Text = Data.Details;
        scroller.ScrollTo(0);
        closeBtnUI.Active = Data.IsShowBtnBack;
        exitBtnUI.Active = Data.IsShowBtnNo;
        exitBtnUI.SetButtonData(true, () => OnClickBtn(false), OrElse(Data.NoButtonName, LocalizeKey.no));
        enterBtnUI.SetButtonData(true, () => OnClickBtn(true), OrElse(Data.YesButtonName, LocalizeKey.yes));
        gridUI.Active = Data.Rewards is not null;
        gridUI.SetData(Data.Rewards ?? []);
    }

    public void OnClickBtn(bool isOk)
    {
        this.isOk = isOk;
        KqSceneManager.Instance.Close();
    }
}
