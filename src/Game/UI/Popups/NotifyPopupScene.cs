namespace Bannerkeep.Game.UI.Popups;

/// <summary>A line across the screen that goes away by itself, or at a tap.</summary>
public sealed partial class NotifyPopupScene : KqController
{
    const float TIME_OUT_HIDE = 2;

    readonly UIBaseButton bgBtn;
    readonly Widget noticeGo;
    readonly Label detailsLb;

    public override void OnSet(object? data)
    {
        var notice = data as PopupData ?? new PopupData("", "", null, null, null);
        noticeGo.Skin = notice.IsNoticeError ? ErrorFrame : NormalFrame;
        detailsLb.Text = notice.Details;
        bgBtn.Does(Hide);
        CallAfter(TIME_OUT_HIDE, Hide);
    }

    public override void OnHide() => CancelCalls(Hide);

    public void Hide()
    {
        CancelCalls(Hide);

        // Closing closes what is on top, so a covered notice waits its turn.
        var manager = KqSceneManager.Instance;
        if (manager.IsBusy || manager.Top != this)
        {
            CallNextStep(Hide);
            return;
        }

        bgBtn.Interactable = false;
        manager.Close();
    }
}
