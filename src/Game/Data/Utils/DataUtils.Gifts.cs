/*
 * Turns listed rewards into what the player really receives, and deals with the choices in select
 * packs. CheckGifts opens each item through Open, which draws a chest with GetDataRandom or
 * fetches a saved choice with Chosen, and then passes the results through ConvertOwnedSkin.
 * CheckGiftBeforeBuy and CheckGiftBeforeShow only look up choices and draw nothing. Choices are
 * looked up by pack key, position and item, so these methods need the same key and the same list
 * order as when the choice was saved.
 */
namespace Bannerkeep.Game.Data.Utils;

public static partial class DataUtils
{
    public const int HighestSelectableSkin = 3;

    public static void CheckGifts(BaseItem item, Action<bool, List<BaseItem>>? callback, string keySaveData = "") =>
        CheckGifts([item], callback, keySaveData);

    /// <summary>Works out what rewards really give: chests are drawn, choices filled in and owned skins converted.</summary>
    /// <param name="keySaveData">The pack under which the player's choices were saved.</param>
    public static void CheckGifts(
        IReadOnlyList<BaseItem>? items,
        Action<bool, List<BaseItem>>? callback,
        string keySaveData = ""
    )
    {
        // The index is the position in the incoming list, taken before chests expand, as the saved
        // choices require. ToList makes the draws happen once, before the callback. A null list
        // gives false with no gifts, while an empty one gives true.
        var gifts = items
            ?.SelectMany((item, index) => Open(item, index, keySaveData))
            .Select(ConvertOwnedSkin)
            .ToList();
        callback?.Invoke(gifts is not null, gifts ?? []);
    }

    /// <summary>Draws the contents of a chest opening. What comes back belongs to the shop's tables.</summary>
    public static List<BaseItem> GetDataRandom(BaseItem item)
    {
        var shop = BaseData.Instance.ShopData;
        var count = (int)item.Quantity;
        switch (item)
        {
            // Stands before the chest kinds, so an item that can draw its own gifts does so
            // whatever its ItemType is. The quantity is the number of draws.
            case IRandomGiftable giftable:
                return giftable.GetRandomGifts(count);
            case { ItemType: ItemType.OpenMagicBookChest }:
                return [.. shop.RandomMagicBookChest.RandomRewards(count)];
            case { ItemType: ItemType.OpenSkinChest }:
                return [.. shop.RandomSkinChest.RandomRewards(count)];
            case { ItemType: ItemType.OpenRuneChest }:
                return DrawRunes(shop.RandomRuneChest, count);
            default:
                Log.Error($"[Data] Not implement: {item.ItemType}");
                return [];
        }
    }

    public static void CheckGiftBeforeBuy(
        BaseItem item,
        Action<bool, List<BaseItem>>? callback,
        string keySaveData = ""
    ) => CheckGiftBeforeBuy([item], callback, keySaveData);

    /// <summary>Calls back with whether the player has made every choice that the rewards offer.</summary>
    public static void CheckGiftBeforeBuy(
        List<BaseItem>? items,
        Action<bool, List<BaseItem>>? callback,
        string keySaveData = ""
    ) => callback?.Invoke(items is not null && !WithChoices(items, keySaveData).Exists(IsChoice), items ?? []);

    /// <summary>Calls back with the rewards, each choice already made standing in the place of its pack.</summary>
    public static void CheckGiftBeforeShow(
        List<BaseItem>? items,
        Action<bool, List<BaseItem>>? callback,
        string keySaveData = ""
    ) => callback?.Invoke(items is not null, WithChoices(items ?? [], keySaveData));

    /// <summary>What the player may choose from for a select pack.</summary>
    public static List<BaseItem> GetItemSelect(BaseItem pack, IEnumerable<BaseItem>? leftOut = null)
    {
        if (!IsChoice(pack))
        {
            Log.Error($"[Data] Not implement: {pack.ItemType}");
            return [];
        }
        // The pack's id means something different for each kind: for runes it is a filter given to
        // GetAllData, for skins the index of the look within its unit.
        var choices =
            pack.ItemType == ItemType.SelectRune
                ? BaseData.Instance.RuneData.GetAllData(RuneType.None, (int)pack.Id)
                : SelectableSkins(pack.Id);
        // Without a leftOut list the comparison yields null, which is not true, so every choice
        // stays.
        return [.. choices.Where(choice => leftOut?.Any(choice.IsSame) != true)];
    }

    static bool IsChoice(BaseItem item) => ConvertUtils.IsSelect(item.ItemType);

    /// <summary>
    /// Also null for an item that is no select pack, so Open tests IsChoice first to tell the two
    /// cases apart.
    /// </summary>
    static BaseItem? Chosen(BaseItem item, int index, string keySaveData) =>
        IsChoice(item) ? Save.ShopUserData.GetItemSelected(keySaveData, index, item) : null;

    /// <summary>
    /// A pack without a saved choice stays in the list as itself, which is how CheckGiftBeforeBuy
    /// finds choices still to be made.
    /// </summary>
    static List<BaseItem> WithChoices(List<BaseItem> items, string keySaveData) =>
        [.. items.Select((item, index) => Chosen(item, index, keySaveData) ?? item)];

    static List<BaseItem> Open(BaseItem item, int index, string keySaveData)
    {
        if (item is IRandomGiftable || ConvertUtils.IsRandomItem(item.ItemType))
            return GetDataRandom(item);
        if (!IsChoice(item))
            return [item];
        // A select pack with no choice made gives nothing, so CheckGiftBeforeBuy should be asked
        // before the purchase.
        return Chosen(item, index, keySaveData) is { } chosen ? [chosen] : [];
    }

    static BaseItem ConvertOwnedSkin(BaseItem item)
    {
        // HasDefinition comes before the cast, so an unknown skin id never reaches the unlock
        // lookup. Such an item passes through unchanged, and AddData logs it.
        if (
            item.ItemType != ItemType.Skin
            || !HasDefinition(item)
            || !Save.UnitUserData.IsSkinUnlocked((UnitNameType)item.Id)
        )
            return item;

        // The quantities multiply: a reward of 50 for a skin of quantity 2 becomes 100. The clone
        // keeps SetQuantity from changing the configured reward.
        var reward = BaseData.Instance.UnitConfig.GetConvertSkinReward(ConvertUtils.GetIndexSkin(item.Id));
        return reward.GetDataClone<BaseItem>().SetQuantity(reward.Quantity * item.Quantity);
    }

    static List<BaseItem> DrawRunes(ListListRandomItem chest, int count)
    {
        List<BaseItem> runes = [.. chest.RandomRewards(count)];
        if (runes.Count == 0 || !Save.RuneUserData.CanSummonLegendary())
            return runes;

        // The guaranteed rune replaces one of those drawn, at a random position, so the player
        // still gets the same number.
        var position = World.Current.Random.Range(0, runes.Count);
        var rarestRow = chest.Items.Count - 1;
        // Draws from the chest's last row only. If that yields nothing, the ordinary runes stand
        // and the counter is not reset.
        if (chest.RandomRewards(1, rarestRow) is [var legendary])
        {
            runes[position] = legendary;
            Save.RuneUserData.GuaranteedLegendNumber = 0;
        }
        return runes;
    }

    /// <summary>
    /// Takes, from Castle_0 up to but not including GodFire_0, the looks whose number leaves the
    /// index as remainder: index 2 picks the look at place 2 of each kind. An index above
    /// HighestSelectableSkin gives none.
    /// </summary>
    static IEnumerable<BaseItem> SelectableSkins(long index) =>
        from look in EnumToList<UnitNameType>()
        where look is >= UnitNameType.Castle_0 and < UnitNameType.GodFire_0
        where index <= HighestSelectableSkin && (int)look % ConvertUtils.LooksPerKind == index
        select new BaseItem((long)look, ItemType.Skin);
}
