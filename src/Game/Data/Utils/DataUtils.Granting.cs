namespace Bannerkeep.Game.Data.Utils;

public static partial class DataUtils
{
    static BaseUserData Save => BaseUserData.Instance;

    /// <summary>Grants or spends the items, then saves once. Pass rewards through <c>CheckGifts</c> first.</summary>
    /// <param name="source">Where the change came from, for analytics.</param>
    public static void AddData(IEnumerable<BaseItem> items, string source, bool canSave = true, bool isSpend = false)
    {
        foreach (var item in items)
            AddData(item, source, canSave: false, isSpend);
        if (canSave)
            Save.CheckAndSaveData();
    }

    /// <summary>Grants or spends one item. Nothing stops a balance going below zero: check the price first.</summary>
    public static void AddData(BaseItem? item, string source, bool canSave = true, bool isSpend = false)
    {
        if (item is null)
        {
            Log.Error("[Data] Data null");
            return;
        }

        var amount = isSpend ? Saturating.Negate(item.Quantity) : item.Quantity;
        Log.Info($"[AddData] Add data id: {item.Id} quantity: {amount} type: {item.ItemType} itemId: {item.ItemId}");
        if (HasDefinition(item))
            ItemEffects.Apply(item, amount, source);
        else
            Log.Error($"[Data] Unknown {item.ItemType} id: {item.Id}");
        if (canSave)
            Save.CheckAndSaveData();
    }

    public static void AddSpentData(BaseItem? item, string source, bool canSave = true) =>
        AddData(item, source, canSave, isSpend: true);

    /// <summary>When a free offer claimed now comes back: at midnight, or at the next multiple of its cycle today.</summary>
    public static long CalculateNextTime(FreeItem offer)
    {
        if (offer.ResetNewDay)
            return TimeManager.EndTimeOfDaySeconds;

        var time = TimeManager.StartTimeOfDaySeconds;
        if (!offer.CanReceiveFree && !offer.CanReceiveFromAds)
        {
            Log.Error($"Time remain duration: {offer.TimeRemainDuration}");
            return time;
        }
        for (var now = TimeManager.NowInSeconds; time < now; )
            time += offer.TimeRemainDuration;
        return time;
    }

    // Gift codes and tournament rewards come from a server, which may know things that this version does not.
    static bool HasDefinition(BaseItem item) =>
        item.ItemType switch
        {
            ItemType.Skin => Names<UnitNameType>(item.Id),
            ItemType.Unit or ItemType.UnitLevel => Names<UnitType>(item.Id),
            ItemType.MagicBook => Names<MagicBookType>(item.Id),
            ItemType.Rune => BaseData.Instance.RuneData.GetData(item.Id) is not null,
            ItemType.NormalStar or ItemType.NightmareStar or ItemType.ChallengerStar => item.Id >= 0
                && item.Id < GameSetup.LimitMapNumber,
            _ => true,
        };

    static bool Names<T>(long id)
        where T : struct, Enum => EnumToList<T>().Exists(value => Convert.ToInt64(value) == id);
}
