/*
 * Shows a countdown while there is a wait and freeName once it is over. SetData sets only the text
 * and the callback; whether the button can be tapped is set apart from it.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Buttons;

/// <summary>A button that counts down to when it is next free.</summary>
public sealed class UIButtonBuyFree : UIBaseButton
{
    readonly UITimeRemain uiTimeRemain;
    Action<UIButtonBuyFree>? callback;

    public UIButtonBuyFree(Hue? hue = null, string? icon = null)
    {
        uiTimeRemain = new UITimeRemain(Strong());
        this.Raised(hue ?? Palette.Amber, icon is null ? [uiTimeRemain] : [Glyph(icon, 30), uiTimeRemain]);
    }

    public void SetData(long timeRemain, string freeName, Action<UIButtonBuyFree>? callback)
    {
        this.callback = callback;
        if (timeRemain > 0)
        {
            uiTimeRemain.SetTimeRemain(timeRemain, "", freeName);
            return;
        }

        // A count left from an earlier call would write over freeName at its next tick.
        uiTimeRemain.StopUpdateTimeRemain();
        uiTimeRemain.SetText(freeName);
    }

    public override void OnClickBtn()
    {
        base.OnClickBtn();
        callback?.Invoke(this);
    }
}
