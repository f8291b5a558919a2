using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Settings;

/// <summary>One level of picture quality. The level in use is opaque, and the others are faded.</summary>
public sealed class UIGraphicQuantityItem : UIBaseButton
{
    public UIGraphicQuantityItem() =>
        this.Raised(Palette.Slate, Text(TextStyles.Outlined(20))).Padded(8, 4, 8, 10).AtLeast(0);

    public void SetData(bool isSelected, GraphicType graphicType, Action<GraphicType> onClick)
    {
        SetButtonData(
            true,
            () => onClick(graphicType),
            GameLocalize.GetText(LocalizeKey.GetGraphicQuantity(graphicType))
        );
        SetAlpha(isSelected);
    }
}
