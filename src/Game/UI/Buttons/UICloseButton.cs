namespace Bannerkeep.Game.UI.Buttons;

/// <summary>Closes whatever is on top.</summary>
public class UICloseButton : UIBaseButton
{
    public override void OnClickBtn()
    {
        base.OnClickBtn();
        KqSceneManager.Instance.Close();
    }
}

/// <summary>The close button of a full screen.</summary>
public sealed class UIButtonBack : UICloseButton;
