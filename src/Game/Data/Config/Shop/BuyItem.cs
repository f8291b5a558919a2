namespace Bannerkeep.Game.Data.Config.Shop;

/// <summary>The price of an offer, written as the item to pay: "60 Gem". An offer without one is not for sale.</summary>
public sealed class BuyItem : ConfigItem
{
    public bool CanBuy { get; set; }
    public BaseItem SpendItem { get; set; } = new();

    public override void Read(Words words)
    {
        CanBuy = true;
        SpendItem.Read(words);
    }
}
