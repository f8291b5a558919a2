using System.Diagnostics.CodeAnalysis;

namespace Bannerkeep.Game.Data.Utils;

public static partial class DataUtils
{
    public static List<T> ToList<T>(T item) => [item];

    /// <summary>Copies of the items, with those of one id and kind added together.</summary>
    public static List<T> CombineList<T>(IEnumerable<T> items)
        where T : BaseItem
    {
        List<T> combined = [];
        foreach (var item in items)
        {
            if (combined.Find(entry => entry.IsSame(item)) is { } same)
                same.Quantity += item.Quantity;
            else
                combined.Add(item.GetDataClone<T>());
        }
        return combined;
    }

    /// <summary>Whether the lists are equally long and the second holds everything in the first.</summary>
    public static bool CompareList<T>(IReadOnlyCollection<T>? first, IReadOnlyCollection<T>? second) =>
        first is null || second is null ? first == second : first.Count == second.Count && first.All(second.Contains);

    /// <summary>Consecutive groups of the values; no group starts at or after position <paramref name="maxCount"/>.</summary>
    public static List<List<T>> SplitList<T>(IEnumerable<T>? values, int groupSize, int? maxCount = null)
    {
        if (values is null || groupSize == 0)
            return [];
        if (groupSize < 0)
        {
            Log.Exception(new ArgumentOutOfRangeException(nameof(groupSize)));
            return [];
        }
        var groups = values.Chunk(groupSize).Select(group => group.ToList()).ToList();
        return groups.Count > 1 && maxCount is { } limit
            ? [.. groups.Where((_, index) => index * groupSize < limit)]
            : groups;
    }

    public static List<List<TOut>> SplitList<T, TOut>(IEnumerable<T>? values, int groupSize, int? maxCount = null) =>
        SplitList(values?.Cast<TOut>(), groupSize, maxCount);

    [return: NotNullIfNotNull(nameof(items))]
    public static List<T>? SortByItemId<T>(List<T>? items)
        where T : BaseItem
    {
        items?.Sort(new ISortByItem<T>());
        return items;
    }

    public static long GetSumItemIdList<T>(IEnumerable<T>? items)
        where T : BaseItem => items?.Sum(item => item.ItemId) ?? 0;

    /// <summary>The values in rising order with negative ones last, by default without None and Last.</summary>
    public static List<T> EnumToList<T>(bool ignoreNone = true)
        where T : struct, Enum =>
        [
            .. Enum.GetValues<T>()
                .Where(value => !ignoreNone || value.ToString().ToLowerInvariant() is not ("none" or "last")),
        ];

    public static int CountEnum<T>(bool ignoreNone = true)
        where T : struct, Enum => EnumToList<T>(ignoreNone).Count;

    public static GameClientCode GetClientCode(int code) => (GameClientCode)code;

    public static BaseQuest CreateQuest() => new() { CanShowLog = false };

    public static bool CheckHadCacheData([NotNullWhen(true)] object? data) => data is not null;

    /// <summary>Orders items by their instance ids.</summary>
    public sealed class ISortByItem<T> : IComparer<T>
        where T : BaseItem
    {
        public int Compare(T? first, T? second) => Nullable.Compare(first?.ItemId, second?.ItemId);
    }
}
