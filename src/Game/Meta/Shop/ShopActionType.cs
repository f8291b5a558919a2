namespace Bannerkeep.Game.Meta.Shop;

/// <summary>How the player asked to pay for an offer.</summary>
public enum ShopActionType
{
    Buy = 1,
    Ads = 2,
    Free = 3,
    Key = 4,
}
