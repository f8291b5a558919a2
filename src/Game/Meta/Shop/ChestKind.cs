/*
 * Describes the three chests as shared static instances, which the shop compares against to tell a
 * rune or skin chest from the others. Of finds the instance for a shop offer, and the card, the
 * purchase and the ceremony then read the key, pictures and color from it.
 */
namespace Bannerkeep.Game.Meta.Shop;

/// <summary>What sets one kind of chest apart: its key, its look, and the event that a turn of the key posts.</summary>
public sealed record ChestKind(string Name, ItemType KeyType, EventID OpenedWithKey, string Picture, Hue Hue)
{
    public static readonly ChestKind MagicBook = new(
        "MagicBookChest",
        ItemType.MagicBookChestKey,
        EventID.OpenMagicBookChest,
        "chest_book",
        Palette.Green
    );
    public static readonly ChestKind Skin = new(
        "SkinChest",
        ItemType.SkinChestKey,
        EventID.OpenSkinChest,
        "chest_skin",
        Palette.Purple
    );
    public static readonly ChestKind Rune = new(
        "RuneChest",
        ItemType.RuneChestKey,
        EventID.OpenRuneChest,
        "chest_rune",
        Palette.Blue
    );

    public BaseItem Key => new(0, KeyType);
    /// <summary>
    /// Looked up at each read and not stored, so that a static instance uses the assets of the
    /// World that is current then.
    /// </summary>
    public Sprite? Closed => World.Current.Assets.Sprite(PathConstants.ShopPicture(Picture));
    public Sprite? Open => World.Current.Assets.Sprite(PathConstants.ShopPicture($"{Picture}_open"));

    /// <summary>
    /// The first reward alone decides. UIShopChestItem calls this in its constructor, so an offer
    /// of a type without an arm here stops the chest page from being built.
    /// </summary>
    public static ChestKind Of(ShopItem chest) =>
        chest.FirstReward.ItemType switch
        {
            ItemType.OpenMagicBookChest => MagicBook,
            ItemType.OpenSkinChest => Skin,
            ItemType.OpenRuneChest => Rune,
            var other => throw new ArgumentException($"{other} is not a chest.", nameof(chest)),
        };
}
