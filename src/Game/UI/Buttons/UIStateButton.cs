/*
 * Recolours and rewrites a button by searching its children on each call instead of keeping
 * references to them. SetData sets whether it can be tapped and tints labels and images alike to
 * match, hidden ones too.
 */
namespace Bannerkeep.Game.UI.Buttons;

/// <summary>A button whose texts and pictures take one of two colours.</summary>
public class UIStateButton(params ReadOnlySpan<Widget> children) : UIBaseButton(children)
{
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    List<Label> Texts => FindAll<Label>(includeInactive: true);
    List<Image> Images => FindAll<Image>(includeInactive: true);

    public void SetData(bool interactable, params string[] args) => SetData(interactable, Color.White, Grey, args);

    /// <param name="args">What the texts say, in their order.</param>
    public void SetData(bool interactable, Color colorActive, Color colorInactive, params string[] args)
    {
        Interactable = interactable;
        // Zip stops at the shorter list: with three labels and two args, the third label keeps its
        // text.
        foreach (var (label, text) in Texts.Zip(args))
            label.Text = text;
        foreach (var part in Texts.Concat<Widget>(Images))
            part.Tint = interactable ? colorActive : colorInactive;
    }

    public override void SetText(string? textName) => Texts.ForEach(label => label.Text = textName ?? "");

    /// <summary>
    /// Images hidden here can be found and shown again only because the search includes inactive
    /// ones.
    /// </summary>
    public override void SetActiveImage(bool isActive) => Images.ForEach(image => image.Active = isActive);

    public void SetInteractableButton(bool value) => Interactable = value;
}
