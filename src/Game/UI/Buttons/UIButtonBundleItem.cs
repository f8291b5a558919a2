/*
 * Builds a wide button for one offer and refills it whenever SetData is called. The constructor
 * lays out the picture, name, countdown and sale tag once and keeps the changing parts in fields.
 * SetData rewrites those parts, so one item can serve another offer, though its picture and hue
 * stay as built.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Buttons;

/// <summary>An offer on the home screen: its picture, its name, how long it stays and how good a bargain it is.</summary>
public sealed class UIButtonBundleItem : Widget
{
    readonly UIBaseButton buttonBundle;
    readonly UITimeRemain uiTimeRemain = new(Text(TextStyles.Note).Colored(Palette.PaleGold));
    readonly Label textName;
    readonly Label textSaleOff;
    readonly Widget saleTag;

    public UIButtonBundleItem(string picture, Hue? hue = null) =>
        AddChild(
            buttonBundle = new UIBaseButton(
                Row(
                        Layers(Icon(picture, 48))
                            .Skinned(Skins.Raised(hue ?? Palette.Purple, 16, lip: 4))
                            .Padded(0, 0, 0, 4)
                            .Sized(62),
                        Column((textName = Small()).At(Anchor.Left), uiTimeRemain.At(Anchor.Left))
                            .Gapped(0)
                            .Padded(0, 0, 0, 4)
                            .Growing()
                    )
                    .Gapped(8)
                    .Skinned(Skins.Raised(Palette.Navy, 16, lip: 4))
                    .Padded(0, 0, 10, 0)
                    .Sized(244, 62),
                saleTag = Tag(textSaleOff = Small(), Palette.Red).Pinned(Anchor.BottomRight, -16, 3)
            )
        );

    public void SetData(bool isActive, string text, long timeRemain, Action? onClick, float saleOffPercent = 0)
    {
        Active = isActive;
        buttonBundle.SetButtonData(true, onClick);
        uiTimeRemain.Active = timeRemain > 0;
        // A zero or negative time only hides the label; no count is started.
        if (timeRemain > 0)
            uiTimeRemain.SetTimeRemain(timeRemain);
        textName.Text = text;
        saleTag.Active = saleOffPercent > 0;
        // The discount is turned into the value got for the price paid: 20 off gives 100 / 0.8,
        // shown as +125, and 50 off gives +200.
        textSaleOff.Text = $"+{MathF.Round(100 / (1 - saleOffPercent / 100))}{GameLocalize.PercentSign}";
    }
}
