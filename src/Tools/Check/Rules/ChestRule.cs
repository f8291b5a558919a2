/*
 * Checks the three chests of the shop asset. The book chest is one weighted table, while the skin
 * and rune chests are lists of weighted rows, one row to a rarity, and share CheckRows. In those
 * two the position of a row decides which rarity it must hold. The rune chest then gets two more
 * checks, on the number of its rows and on the weight of the last.
 */
namespace Bannerkeep.Tools.Check.Rules;

/// <summary>The chests hold what their lists of chances say, and the guaranteed rune really is legendary.</summary>
sealed class ChestRule : IRule
{
    public void Check(Inspection content)
    {
        if (content.Load<ShopScriptableObject>(PathConstants.ShopScriptableObject) is not { } shop)
            return;

        CheckBooks(content, shop.RandomMagicBookChest, content.Field(shop, nameof(shop.RandomMagicBookChest)));

        // Families count from 1, so the first row must hold family 1 and the third row family 3.
        var skins = content.Field(shop, nameof(shop.RandomSkinChest));
        CheckRows(
            content,
            shop.RandomSkinChest,
            skins,
            ItemType.Skin,
            "family",
            skin => ConvertUtils.GetIndexSkin(skin),
            firstRarity: 1
        );

        // Stars count from 0, so here the index of a row is its star.
        var runes = content.Field(shop, nameof(shop.RandomRuneChest));
        CheckRows(
            content,
            shop.RandomRuneChest,
            runes,
            ItemType.Rune,
            "star",
            ConvertUtils.GetStarRune,
            firstRarity: 0
        );

        var rows = shop.RandomRuneChest.Items;
        // The weights are compared only when the count is right, since only then is the last row
        // sure to be the one of the highest star. Row weights of 50, 30 and 5 would pass that
        // comparison; 50, 5 and 5 would not, because a tie is not strictly lighter.
        if (
            content.Require(
                rows.Count == ConfigConstants.MaxRuneStar + 1,
                runes,
                "the rune chest needs one row for each star"
            )
        )
            content.Require(
                rows[..^1].TrueForAll(row => row.Point > rows[^1].Point),
                rows[^1],
                "the legendary row must be strictly the lightest, or the guarantee draws from another"
            );
    }

    static void CheckBooks(Inspection content, ListRandomItem table, FileLine at)
    {
        content.RequireTable(table, at);
        var catalogue = content.Load<MagicBookScriptableObject>(PathConstants.MagicBookScriptableObject);
        foreach (var entry in table.Items)
        {
            content.Require(entry.ItemType == ItemType.MagicBook, entry, "the book chest holds only books");
            // Without a catalogue this is false for every entry, so the weights are not judged
            // against canOpen.
            var isClosed = catalogue?.GetMagicBook((MagicBookType)entry.Id) is { CanOpen: false };
            content.Require(!isClosed || entry.Point == 0, entry, "a book without canOpen must weigh 0");
        }
    }

    static void CheckRows(
        Inspection content,
        ListListRandomItem chest,
        FileLine at,
        ItemType goods,
        string rarity,
        Func<long, int> rarityOf,
        int firstRarity
    )
    {
        content.Require(chest.Items.Count > 0, at, "a chest needs at least one row");
        foreach (var (index, row) in chest.Items.Index())
        {
            content.RequirePositive(row.Point, row, nameof(row.Point));
            content.RequireTable(row, row);
            // The type is compared first, so rarityOf is never handed the id of another kind of
            // item.
            foreach (var entry in row.Items)
                content.Require(
                    entry.ItemType == goods && rarityOf(entry.Id) == firstRarity + index,
                    entry,
                    $"this row is shown as {goods} of {rarity} {firstRarity + index}"
                );
        }
    }
}
