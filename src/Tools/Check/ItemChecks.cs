/*
 * Shared checks for anything a player is given, asked to pay or shown, written as extensions of
 * Inspection so that each rule can call them on its own assets. RequireRewards tests a list item
 * by item and passes those that exist on to RequireShown; RequirePrice does the same for an item
 * that can be paid. RequireTable tests the weights of a random table and then treats its entries
 * as rewards. A failed requirement does not stop the checks, except where a later one would make
 * no sense without it.
 */
using Bannerkeep.Tools.Check.Rules;

namespace Bannerkeep.Tools.Check;

/// <summary>How far a reward list is expanded before it is granted, and so what it may hold.</summary>
public enum Expansion
{
    /// <summary>
    /// Keep the values in this order: RequireRewards compares them with &gt;=, so that
    /// ChestsAndPacks allows the random items that Chests allows.
    /// </summary>
    None,
    Chests,

    /// <summary>Packs to choose from need the buy popup and an offer to file the choice under.</summary>
    ChestsAndPacks,
}

/// <summary>What every reward and every price must satisfy, wherever it is written.</summary>
public static class ItemChecks
{
    /// <summary>
    /// What a price may be made of. Grantable takes in the whole list, so a type added here can be
    /// given as a reward too.
    /// </summary>
    static readonly ItemType[] Payable =
    [
        ItemType.Gold,
        ItemType.Gem,
        ItemType.Crystal,
        ItemType.Stone,
        ItemType.MagicBookChestKey,
        ItemType.SkinChestKey,
        ItemType.RuneChestKey,
        ItemType.CampaignEnergy,
        ItemType.TournamentEnergy,
        ItemType.EndlessEnergy,
    ];

    /// <summary>
    /// Must stay below Payable: static fields are set in the order they are written, and spreading
    /// a list that is still null would throw when the class is first used.
    /// </summary>
    static readonly ItemType[] Grantable =
    [
        .. Payable,
        ItemType.Skin,
        ItemType.Unit,
        ItemType.UnitLevel,
        ItemType.MagicBook,
        ItemType.Rune,
        ItemType.ExtendRune,
        ItemType.PremiumUser,
    ];

    /// <summary>
    /// Reports at the line of the reward itself, and tries every requirement on it, so one bad
    /// entry can give several problems. An empty list passes; a caller that needs entries must ask
    /// for them separately.
    /// </summary>
    public static void RequireRewards(
        this Inspection content,
        IEnumerable<BaseItem> rewards,
        Expansion expansion = Expansion.None
    )
    {
        foreach (var reward in rewards)
        {
            var type = reward.ItemType;
            // A random item passes from Chests upwards, an item to choose from only with
            // ChestsAndPacks. With the default, None, just the types in Grantable are left.
            var isExpanded =
                type.IsRandomItem() && expansion >= Expansion.Chests
                || type.IsSelect() && expansion == Expansion.ChestsAndPacks;
            content.Require(Grantable.Contains(type) || isExpanded, reward, $"{type} cannot be granted from here");
            content.Require(reward.Quantity > 0, reward, "a reward's quantity must be above 0");
            content.Require(
                type != ItemType.Rune || reward.Quantity == 1,
                reward,
                "runes are granted one to an item: list each"
            );
            // Names and pictures are looked up by type and id, so they are asked for only once the
            // id is known to exist. Otherwise one wrong id would be reported again for each text
            // and picture it lacks.
            if (content.Require(Exists(content, reward), reward, $"there is no {type} {reward.Id}"))
                content.RequireShown(reward, reward);
        }
    }

    /// <param name="inBuyPopup">That popup takes currencies only.</param>
    public static void RequirePrice(this Inspection content, BaseItem price, object at, bool inBuyPopup = false)
    {
        // Reported at the place the caller gives, which can be the field that holds the price;
        // RequirePrices gives the price itself.
        content.Require(price.Quantity > 0, at, "a price must be above 0");
        var canPay = Payable.Contains(price.ItemType) && (!inBuyPopup || price.ItemType.IsCurrency());
        if (content.Require(canPay, at, $"{price.ItemType} cannot be paid here"))
            content.RequireShown(price, at);
    }

    public static void RequirePrices(this Inspection content, IEnumerable<BaseItem> prices, bool inBuyPopup = false)
    {
        foreach (var price in prices)
            content.RequirePrice(price, price, inBuyPopup);
    }

    /// <summary>
    /// Weights of 5 and -2 add up to 3 and pass the first test, so each weight is tested by itself
    /// as well. A weight of 0 is allowed as long as another entry has some. An empty table adds up
    /// to 0 and is reported.
    /// </summary>
    public static void RequireTable(this Inspection content, ListRandomItem table, object at)
    {
        content.Require(
            table.Items.Sum(entry => entry.Point) > 0,
            at,
            "a random table needs an entry with some weight"
        );
        foreach (var entry in table.Items)
            content.Require(entry.Point >= 0, entry, "a weight cannot be negative");
        // No expansion is passed, so a table cannot hold a chest or a pack to choose from.
        content.RequireRewards(table.Items);
    }

    /// <summary>An item that a player can meet has a name, a description, a picture and a frame.</summary>
    public static void RequireShown(this Inspection content, BaseItem item, object at)
    {
        var type = item.ItemType;
        if (type is ItemType.Unit or ItemType.UnitLevel)
            return;

        // A skin is described by its family, and a rune's description is filled from its definition.
        content.RequireText(LocalizeKey.GetItemName(item), at);
        if (type != ItemType.Skin)
            content.RequireText(LocalizeKey.GetItemDescription(item), at, arguments: type == ItemType.Rune ? null : 0);

        // Random items and packs need their texts but no icon or frame under these paths.
        if (type.IsRandomItem() || type.IsSelect())
            return;

        content.RequirePicture(PathConstants.Icon(type, item.Id), at);
        content.RequirePicture(PathConstants.FrameBg(type, item.Id), at);
    }

    /// <summary>
    /// Which ids are valid depends on the type. Types without a case of their own have a single
    /// item, with id 0, so Gold with id 3 does not exist. Negative ids are refused before the cast
    /// to an enum. When the rune asset cannot be loaded, every rune counts as existing, so that one
    /// missing asset does not turn into a problem for each rune.
    /// </summary>
    static bool Exists(Inspection content, BaseItem item) =>
        item.ItemType switch
        {
            ItemType.Skin => SkinRule.CanBeWorn((UnitNameType)item.Id),
            ItemType.Unit or ItemType.UnitLevel => item.Id >= 0 && Enum.IsDefined((UnitType)item.Id),
            ItemType.MagicBook => item.Id >= 0 && Enum.IsDefined((MagicBookType)item.Id),
            ItemType.Rune => content.Load<RuneScriptableObject>(PathConstants.RuneScriptableObject) is not { } runes
                || runes.GetData(item.Id) is not null,
            ItemType.SelectRune => item.Id is >= 0 and <= ConfigConstants.MaxRuneStar,
            ItemType.SelectSkin => item.Id is >= 0 and <= DataUtils.HighestSelectableSkin,
            _ => item.Id == 0,
        };
}
