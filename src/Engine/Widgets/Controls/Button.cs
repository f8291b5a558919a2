namespace Bannerkeep.Engine.Widgets.Controls;

/// <summary>Anything that can be clicked. It brightens under the pointer, darkens when held and greys when disabled.</summary>
public class Button : Widget, IPressable
{
    const float HoverBrightness = 1.1f;
    const float HeldBrightness = 0.86f;
    const float DisabledBrightness = 0.85f;

    public Button(params ReadOnlySpan<Widget> children)
        : base(children) => BlocksPointer = true;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for a backdrop that merely catches clicks.</summary>
    public bool ShowsFeedback { get; set; } = true;

    /// <summary>Off for a button whose being disabled means "chosen", such as the open tab.</summary>
    public bool GraysWhenDisabled { get; set; } = true;

    /// <summary>On for a button that spends something and stays in place, ready to spend again.</summary>
    public bool IgnoresDoubleClick { get; set; }

    public bool IsHeld { get; protected set; }

    public event Action? Clicked;

    /// <summary>Raised as the pointer goes down, for controls that must not wait for it to come up.</summary>
    public event Action? Pressed;

    public override Shading Shading =>
        this switch
        {
            { Interactable: false, GraysWhenDisabled: true } => new(Opacity, true, DisabledBrightness),
            { Interactable: false } or { ShowsFeedback: false } => base.Shading,
            { IsHeld: true } => base.Shading with { Brightness = HeldBrightness },
            _ when World.Pointer.Hovered == this => base.Shading with { Brightness = HoverBrightness },
            _ => base.Shading,
        };

    /// <summary>Acts as a click would, and so not at all when the button is disabled.</summary>
    public void Click()
    {
        if (Interactable)
            ForceClick();
    }

    public void ForceClick() => Clicked?.Invoke();

    void IPressable.Press(Vector2 point)
    {
        IsHeld = Interactable && !(IgnoresDoubleClick && World.Pointer.IsDoubleClick);
        if (IsHeld)
            Pressed?.Invoke();
    }

    void IPressable.Release(Vector2 point, bool inside)
    {
        var wasHeld = IsHeld;
        IsHeld = false;
        if (wasHeld && inside)
            Click();
    }
}
