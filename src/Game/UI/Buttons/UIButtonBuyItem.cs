using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Buttons;

/// <summary>A button that shows a price.</summary>
public class UIButtonBuyItem : UIBaseButton
{
    readonly IItemView item;

    public UIButtonBuyItem()
    {
        SoundType = SoundType.Buy;
        this.Raised(Palette.Green, item = Price());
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
