/*
 * Keeps items by id and answers for one id, for a whole kind, or for a position within a kind.
 * AddDataLocal fills mapLocalData; the first GetAllData for a kind scans that map and files the
 * result in mapCache, which answers from then on. The two maps are cleared separately, so emptying
 * one leaves the other as it was.
 */
namespace Bannerkeep.Game.Data.Config.Loading;

/// <summary>Content held as lists of items, found by instance id or by kind.</summary>
public sealed class BaseLocalDataCache
{
    readonly Dictionary<long, BaseItem> mapLocalData = [];
    readonly Dictionary<ItemType, List<BaseItem>> mapCache = [];

    /// <summary>A kind that has already been listed keeps its list until <see cref="ClearCache"/>.</summary>
    public void AddDataLocal<T>(List<T>? items)
        where T : BaseItem
    {
        if (items is null)
        {
            Log.Error("[AddData] Add data local null");
            return;
        }

        foreach (var item in items)
        {
            if (mapLocalData.TryAdd(item.ItemId, item))
                continue;

            // The first item with an id stays; a later one is logged and dropped, and the loop
            // goes on.
            var existing = mapLocalData[item.ItemId];
            Log.Error(
                $"[AddData] Data local exists itemId: {item.ItemId}\ndata: {item.GetLog()}\ndata exist: {existing.GetLog()}"
            );
        }
    }

    public T? GetData<T>(long itemId)
        where T : BaseItem
    {
        if (mapLocalData.TryGetValue(itemId, out var item))
            return item as T;

        Log.Error($"[GetData] Get data local null itemId: {itemId}");
        return null;
    }

    public T? GetData<T>(ItemType type, long index)
        where T : BaseItem
    {
        // The index counts only items of the kind that are also T, and is checked as a long before
        // it is narrowed to int.
        var items = GetAllData<T>(type);
        if (index >= 0 && index < items.Count)
            return items[(int)index];

        Log.Error($"[GetData] Can not find data itemType: {type} index: {index}");
        return null;
    }

    public List<T> GetAllData<T>(ItemType type)
        where T : BaseItem
    {
        if (GetDataCache(type) is not { } items)
            SetDataCache(type, items = [.. mapLocalData.Values.Where(item => item.ItemType == type)]);
        // A new list each time, so a caller can change it without touching the cached one.
        return [.. items.OfType<T>()];
    }

    /// <summary>
    /// Keeps the order of the ids, with null where an id is unknown or its item is not a T.
    /// </summary>
    public List<T?>? GetAllData<T>(List<long>? itemIds)
        where T : BaseItem => itemIds?.ConvertAll(GetData<T>);

    public List<BaseItem>? GetDataCache(ItemType type) => mapCache.GetValueOrDefault(type);

    public void SetDataCache(ItemType type, List<BaseItem> items) => mapCache[type] = items;

    public void ClearLocalData() => mapLocalData.Clear();

    public void ClearCache() => mapCache.Clear();
}
