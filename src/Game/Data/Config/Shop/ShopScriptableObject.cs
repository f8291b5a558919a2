namespace Bannerkeep.Game.Data.Config.Shop;

/// <summary>Every offer of the game, and what the three chests hold.</summary>
public sealed partial class ShopScriptableObject
{
    /// <summary>Skins; an offer's first reward names its look.</summary>
    public List<ShopItem> UnitsHome { get; set; } = [];
    public List<ShopItem> Chests { get; set; } = [];
    public List<ShopItem> Gems { get; set; } = [];
    public List<ShopItem> Golds { get; set; } = [];

    /// <summary>The refill offered when a battle cannot be paid for.</summary>
    public ShopBuyItem CampaignEnergy { get; set; } = new();

    public ShopPremiumUser ShopPremiumUser { get; set; } = new();
    public ShopItem StarterPack { get; set; } = new();
    public ShopItem SelectSkin { get; set; } = new();
    public ShopItem SelectRune { get; set; } = new();

    public ListRandomItem RandomMagicBookChest { get; set; } = new();

    /// <summary>One row for each rarity.</summary>
    public ListListRandomItem RandomSkinChest { get; set; } = new();

    /// <summary>One row for each star. The guaranteed legendary comes from the lightest.</summary>
    public ListListRandomItem RandomRuneChest { get; set; } = new();
}
