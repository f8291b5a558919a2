using System.Globalization;
using System.Text.Json;

namespace Bannerkeep.Game.Data.Utils;

/// <summary>The data toolbox: parsing, lists, granting and spending, unlocks and buying.</summary>
public static partial class DataUtils
{
    const int PartsOfItem = 3;
    const int PartsOfOwnedItem = 4;

    /// <summary>The text as an int, long, float or string. A failure is logged and gives the default.</summary>
    public static T? ParseData<T>(string? text)
    {
        if (typeof(T) == typeof(string))
            return (T?)(object?)text;
        try
        {
            return ParseNumber<T>(text ?? "");
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or NotSupportedException)
        {
            Log.Exception(failure);
            Log.Error($"value parse: {default(T)}");
            return default;
        }
    }

    public static T? ParseData<T>(IReadOnlyDictionary<string, string>? row, string key, bool ignoreEmpty = false)
    {
        if (row is null || string.IsNullOrEmpty(key))
        {
            Log.Error("[Convert] Data convert null or empty");
            return default;
        }
        if (!row.TryGetValue(key, out var text))
        {
            if (key != ParseDataConstants.item_id)
                Log.Error($"[Convert] Key not found: {key}");
            return default;
        }
        if (string.IsNullOrEmpty(text))
        {
            if (ignoreEmpty)
                return default;
            Log.Warning($"[Convert] Data empty key: {key}");
        }
        return ParseData<T>(text);
    }

    /// <summary>The parts of a text such as "1@2@3".</summary>
    public static List<T?> ParseDataToList<T>(string? text) => ParseDataToListTypeString(text).ConvertAll(ParseData<T>);

    public static List<float> ParseDataToListTypeFloat(string? text) => ParseDataToList<float>(text);

    public static List<long> ParseDataToListTypeLong(string? text) => ParseDataToList<long>(text);

    public static List<int> ParseDataToListTypeInt(string? text) => ParseDataToList<int>(text);

    public static List<string> ParseDataToListTypeString(string? text) =>
        string.IsNullOrEmpty(text) ? [] : [.. text.Split(ParseDataConstants.split_list)];

    /// <summary>The items written as id@quantity@type under those of the keys that the row has.</summary>
    public static List<T> ParseDataToList<T>(IReadOnlyDictionary<string, string> row, params string[] keys)
        where T : BaseItem, new() =>
        [
            .. keys.Where(row.ContainsKey)
                .Select(key => GetItemFromList<T>(ParseDataToListTypeString(row[key])))
                .OfType<T>(),
        ];

    /// <summary>An item from its id, quantity, kind and optional instance id; null when one is not a number.</summary>
    public static T? GetItemFromList<T>(IReadOnlyList<string> parts)
        where T : BaseItem, new()
    {
        var item = new T();
        if (parts.Count is not (PartsOfItem or PartsOfOwnedItem))
        {
            Log.Error($"[Data] Parse data not implement: {parts.Count}");
            return item;
        }
        try
        {
            var itemId = parts.Count == PartsOfOwnedItem ? ParseNumber<long>(parts[^1]) : 0;
            item.SetBaseData(
                ParseNumber<long>(parts[0]),
                ParseNumber<int>(parts[1]),
                ParseNumber<int>(parts[2]),
                itemId
            );
            return item;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Exception(failure);
            return null;
        }
    }

    /// <summary>The items' instance ids as one table cell.</summary>
    public static string ConvertDataCSV<T>(IEnumerable<T>? items)
        where T : BaseItem
    {
        if (items is null)
            return "";
        var text = string.Join(ParseDataConstants.split_list, items.Select(item => item.ItemId));
        if (text.Length == 0)
            Log.Error("[Convert] convert value empty");
        return text;
    }

    /// <summary>The object in a JSON text. A failure is logged and gives the default.</summary>
    public static T? DeserializeObject<T>(string? json)
    {
        try
        {
            return GameJson.Deserialize<T>(json ?? "");
        }
        catch (JsonException failure)
        {
            Log.Exception(failure);
            return default;
        }
    }

    static T ParseNumber<T>(string text) =>
        default(T) switch
        {
            int => (T)(object)int.Parse(text, CultureInfo.InvariantCulture),
            long => (T)(object)long.Parse(text, CultureInfo.InvariantCulture),
            float => (T)(object)float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture),
            _ => throw new NotSupportedException($"A text cannot be read as {typeof(T).Name}."),
        };
}
