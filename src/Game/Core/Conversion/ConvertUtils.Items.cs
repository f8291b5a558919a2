/*
 * Reads numbers out of rune ids, copies item lists with scaled quantities and sorts item types
 * into groups. The group tests look only at the type, and GetShopTabType builds on one of them to
 * choose its tab.
 */
namespace Bannerkeep.Game.Core.Conversion;

public static partial class ConvertUtils
{
    const int RuneStarDigits = 10;

    /// <summary>
    /// Integer division drops the remainder, so a block of IdsPerType ids shares one index.
    /// </summary>
    public static int GetIndexRune(long runeId) => (int)(runeId / RuneItemData.IdsPerType);

    /// <summary>
    /// The star is the last decimal digit of the id: 1203 gives 3.
    /// </summary>
    public static int GetStarRune(long runeId) => (int)(runeId % RuneStarDigits);

    /// <summary>Copies of the items with their quantities multiplied and rounded down.</summary>
    public static List<T> Clone<T>(IEnumerable<T> items, float multiplier = 1)
        where T : BaseItem
    {
        // ToList makes the copies once; a lazy query would clone again when the result is read and
        // lose the new quantities.
        var copies = items.Select(item => item.GetDataClone<T>()).ToList();
        // Each copy is rounded on its own: at 1.5, a quantity of 5 becomes 7 and a quantity of 1
        // stays 1.
        foreach (var copy in copies)
            copy.Quantity = (int)(copy.Quantity * multiplier);
        return copies;
    }

    public static bool IsCurrency(this ItemType type) =>
        type
            is ItemType.Gold
                or ItemType.Gem
                or ItemType.Crystal
                or ItemType.NormalStar
                or ItemType.NightmareStar
                or ItemType.ChallengerStar
                or ItemType.MagicBookChestKey
                or ItemType.SkinChestKey
                or ItemType.RuneChestKey
                or ItemType.CampaignEnergy
                or ItemType.TournamentEnergy
                or ItemType.EndlessEnergy;

    /// <summary>
    /// GetShopTabType sends this group to the chest tab, so a type added here also moves there
    /// unless an earlier case names it.
    /// </summary>
    public static bool IsRandomItem(this ItemType type) =>
        type is ItemType.OpenMagicBookChest or ItemType.OpenSkinChest or ItemType.OpenRuneChest;

    public static bool IsSelect(this ItemType type) => type is ItemType.SelectRune or ItemType.SelectSkin;

    /// <summary>Several packs of this kind may not pick the same thing twice.</summary>
    public static bool RequireSelectDiffrence(this ItemType type) => type == ItemType.SelectSkin;

    /// <summary>Where the shop sells an item that the player lacks.</summary>
    public static ShopTabType GetShopTabType(this ItemType type) =>
        type switch
        {
            ItemType.Gold => ShopTabType.Gold,
            ItemType.MagicBook => ShopTabType.MagicBook,
            ItemType.MagicBookChestKey or ItemType.SkinChestKey or ItemType.RuneChestKey or ItemType.Stone =>
                ShopTabType.Chest,
            _ when type.IsRandomItem() => ShopTabType.Chest,
            _ => ShopTabType.Gem,
        };
}
