using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Buttons;

/// <summary>A button that shows a price.</summary>
public class UIButtonBuyItem : UIBaseButton
{
    readonly IItemView item;

    /// <param name="captionKey">What the price is for, where the button must say it.</param>
    public UIButtonBuyItem(string? captionKey = null)
    {
        SoundType = SoundType.Buy;
        item = Price();
        this.Raised(Palette.Green, captionKey is null ? [item] : [Strong(captionKey), item]);
    }

    /// <param name="alwayActive">Keeps it tappable when the player cannot pay.</param>
    public void SetData(BaseItem price, bool alwayActive, Action? callback)
    {
        item.SetData(price);
        SetButtonData(alwayActive || DataUtils.CheckEnoughCurrency(price, canShowNotice: false), callback);
    }
}

/// <summary>The second price of an offer that has two.</summary>
public sealed class UIButtonBuySecondItem : UIButtonBuyItem;
