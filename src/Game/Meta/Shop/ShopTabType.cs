namespace Bannerkeep.Game.Meta.Shop;

/// <summary>A tab of the shop; the number is its place in the tab bar.</summary>
public enum ShopTabType
{
    None = -1,
    Gem = 0,
    Gold = 1,
    MagicBook = 2,
    Chest = 3,
}
