namespace Bannerkeep.Game.Meta.Shop;

/// <summary>What a chest may hold and how likely each is, as the player reads it: the last row of its table first.</summary>
public static class ChestOdds
{
    static ShopScriptableObject Shop => BaseData.Instance.ShopData;

    public static string GetDescription(BaseItem opening) =>
        opening.ItemType switch
        {
            ItemType.OpenRuneChest => Rows(
                Shop.RandomRuneChest,
                (_, number) => GameLocalize.GetTextFormat(ShopTexts.RandomRune, number)
            ),
            ItemType.OpenSkinChest => $"{GameLocalize.GetText(LocalizeKey.artifact_chest_convert)}\n\n"
                + Rows(Shop.RandomSkinChest, (_, number) => GameLocalize.GetSkinName(number)),
            ItemType.OpenMagicBookChest => Rows(
                Shop.RandomMagicBookChest,
                (book, _) => CanOpen(book) ? book.GetItemName() : null
            ),
            _ => "",
        };

    static bool CanOpen(BaseItem book) =>
        BaseData.Instance.MagicBookData.GetMagicBook((MagicBookType)book.Id) is { CanOpen: true };

    /// <param name="nameOf">Names a row, given also its number from 1. Null leaves the row out.</param>
    static string Rows<T>(WeightedTable<T> table, Func<T, int, string?> nameOf)
        where T : class, IRandomItem
    {
        var chances = table.GetDescriptionParams();
        return string.Concat(
            table
                .Items.Select((row, index) => nameOf(row, index + 1) is { } name ? $"{chances[index]}\t\t{name}\n" : "")
                .Reverse()
        );
    }
}
