using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Shop;

/// <summary>One heap of a currency on its shelf, with the ways to take it.</summary>
public abstract class UIShopCurrencyItem : Widget
{
    readonly Label textName = Strong();
    readonly Label textNumber = Heading();
    readonly Image imageHeap = Icon(176);
    readonly UIButtonBuyCommon uiComboBuy = new(Axis.Vertical);
    readonly Widget bestValueGo = Tag(Small(ShopTexts.BestValue), Palette.Red);

    protected UIShopCurrencyItem(ItemType currency, Hue hue)
    {
        foreach (var button in uiComboBuy.FindAll<UIBaseButton>())
            button.FillingWidth();

        this.Skinned(Skins.Card)
            .Padded(10, 12, 10, 16)
            .With(
                Column(
                        textName,
                        new Showcase(hue, imageHeap, bestValueGo.Pinned(Anchor.Top, 0, 10)).Growing(),
                        Row(Icon(PathConstants.Icon(currency, 0), 34), textNumber).Gapped(4),
                        uiComboBuy.FillingWidth()
                    )
                    .Gapped(10)
                    .Filling()
            );
    }

    /// <summary>Whether the price can be tapped by a player who cannot pay it.</summary>
    protected abstract bool IsAlwaysActive { get; }

    /// <summary>The quantity, and how much of it is a bonus.</summary>
    public static string FormatNumber(long quantity, float saleOffPercent)
    {
        var bonus = quantity - (long)(quantity * Percent.Whole / (double)(Percent.Whole + saleOffPercent));
        return bonus > 0
            ? $"{quantity} <color=lime>(+ {bonus * (long)Percent.Whole / quantity}%)</color>"
            : $"{quantity}";
    }

    public void SetData(ShopItem offer, Action<ShopItem, ShopActionType> onClick, bool isBestValue)
    {
        textName.Text = GameLocalize.GetText(NameKey(offer.Id));
        textNumber.Text = FormatNumber(offer.FirstReward.Quantity, offer.SaleOffPercent);
        imageHeap.Sprite = World.Assets.Sprite(PathConstants.ShopPicture(PictureName(offer.Id)));
        bestValueGo.Active = isBestValue;
        uiComboBuy.SetData(offer, onClick, IsAlwaysActive);
    }

    protected abstract string NameKey(long id);

    protected abstract string PictureName(long id);
}

/// <summary>An offer of gems.</summary>
public sealed class UIShopGemItem() : UIShopCurrencyItem(ItemType.Gem, Palette.Purple)
{
    protected override bool IsAlwaysActive => false;

    protected override string NameKey(long id) => LocalizeKey.GetShopGemName(id);

    protected override string PictureName(long id) => $"gem_{id}";
}

/// <summary>An offer of gold. A player who is short of gems is pointed to their shelf.</summary>
public sealed class UIShopGoldItem() : UIShopCurrencyItem(ItemType.Gold, Palette.Blue)
{
    protected override bool IsAlwaysActive => true;

    protected override string NameKey(long id) => LocalizeKey.GetShopGoldName(id);

    protected override string PictureName(long id) => $"gold_{id}";
}
