using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Buttons;

/// <summary>An offer on the home screen: its picture, its name, how long it stays and how good a bargain it is.</summary>
public sealed class UIButtonBundleItem : Widget
{
    readonly UIBaseButton buttonBundle;
    readonly UITimeRemain uiTimeRemain;
    readonly Label textName;
    readonly Label textSaleOff;
    readonly Widget saleTag;

    public UIButtonBundleItem(string picture, Hue? hue = null) =>
        AddChild(
            buttonBundle = new UIBaseButton(
                Column(
                        Layers(Icon(picture, 50))
                            .Skinned(Skins.Raised(hue ?? Palette.Purple, 18))
                            .Padded(0, 0, 0, 5)
                            .Sized(66),
                        textName = Small(),
                        uiTimeRemain = new UITimeRemain(Tiny().Colored(Palette.PaleGold))
                    )
                    .Gapped(0)
                    .Wide(112),
                saleTag = Tag(textSaleOff = Tiny(), Palette.Red).Pinned(Anchor.TopRight, -4, -8)
            )
        );

    public void SetData(bool isActive, string text, long timeRemain, Action? onClick, float saleOffPercent = 0)
    {
        Active = isActive;
        buttonBundle.SetButtonData(true, onClick);
        uiTimeRemain.Active = timeRemain > 0;
        if (timeRemain > 0)
            uiTimeRemain.SetTimeRemain(timeRemain);
        textName.Text = text;
        saleTag.Active = saleOffPercent > 0;
        textSaleOff.Text = $"+{MathF.Round(100 / (1 - saleOffPercent / 100))}%";
    }
}
