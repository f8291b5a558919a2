namespace Bannerkeep.Game.Core.Utils;

/// <summary>A button that clicks as the pointer goes down, and not again when it comes up.</summary>
public class OnPointerButton(params ReadOnlySpan<Widget> children) : Button(children), IPressable
{
    public event Action? OnPointerDown;
    public event Action? OnPointerUp;

    void IPressable.Press(Vector2 point)
    {
        IsHeld = Interactable;
        if (Interactable)
            OnPointerDown?.Invoke();
        Click();
    }

    void IPressable.Release(Vector2 point, bool inside)
    {
        IsHeld = false;
        if (Interactable)
            OnPointerUp?.Invoke();
    }
}
