namespace Bannerkeep.Game.UI.Buttons;

/// <summary>Every control of the game that can be tapped: a tap sounds, punches the button and runs its action.</summary>
public class UIBaseButton : Button
{
    const float MIN_SCALE = 0.1f;
    const float PunchSeconds = 0.2f;
    const float DisabledAlpha = 0.5f;

    Action? buttonCallback;
    Tween? punch;

    public UIBaseButton(params ReadOnlySpan<Widget> children)
        : base(children) => Clicked += OnClickBtn;

    public bool IsSound { get; set; } = true;
    public bool IsAnimation { get; set; } = true;
    public SoundType SoundType { get; set; } = SoundType.Button;

    /// <summary>The parts that fade and turn grey. With none, the whole button does.</summary>
    public List<Widget> ListAlpha { get; } = [];

    List<Widget> Dimmable => ListAlpha.Count > 0 ? ListAlpha : [this];

    public virtual void OnClickBtn()
    {
        if (IsSound)
            GameSound.InstanceOrNull?.PlaySound(SoundType);
        if (IsAnimation)
            PlayAnimationClick();
        buttonCallback?.Invoke();
    }

    public virtual void PlayAnimationClick()
    {
        punch?.Complete();
        punch = this.PunchScale(MIN_SCALE, PunchSeconds).InRealTime();
    }

    /// <param name="textName">Empty keeps the label as it is.</param>
    public void SetButtonData(bool interactable, Action? buttonCallback, string? textName = "")
    {
        this.buttonCallback = buttonCallback;
        SetInteractable(interactable);
        SetText(textName);
    }

    public void SetInteractable(bool isActive)
    {
        Interactable = isActive;

        // A disabled button is grey already, which is enough for one that names no parts.
        SetAlpha(isActive || ListAlpha.Count == 0);
    }

    public void SetAlpha(bool isActive) => Dimmable.ForEach(part => part.Opacity = isActive ? 1 : DisabledAlpha);

    public void SetGrayScale(bool isActive) => Dimmable.ForEach(part => part.Gray = isActive);

    public virtual void SetText(string? textName)
    {
        if (!string.IsNullOrEmpty(textName))
            Find<Label>(includeInactive: true)?.Text = textName;
    }

    public void SetImage(Sprite? img) => Find<Image>(includeInactive: true)?.Sprite = img;

    public virtual void SetActiveImage(bool isActive) => Find<Image>(includeInactive: true)?.Active = isActive;

    public void SetActive(bool isActive) => Active = isActive;

    /// <summary>Acts as a tap would, and so not at all while the button is disabled.</summary>
    public void InvokeClick() => Click();
}
