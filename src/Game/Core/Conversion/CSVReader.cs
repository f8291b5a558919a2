/*
 * Reads text into row maps and turns their cells into typed values. Read takes the first line as
 * the header, and ToRow pairs it with the later lines. Callers then look up a cell by column name:
 * numbers and flags go through ParseField, lists through Parts, and both end in Parse.
 */
using System.Globalization;

namespace Bannerkeep.Game.Core.Conversion;

using Row = System.Collections.Generic.IReadOnlyDictionary<string, string>;

/// <summary>Reads comma-separated tables. Quotes protect nothing: a comma inside a cell is written "|".</summary>
/// <remarks>A field parser leaves its target alone when the cell is missing, and throws when it is malformed.</remarks>
public static partial class CSVReader
{
    /// <summary>One map from column name to cell for each line whose first cell is not empty.</summary>
    public static List<Dictionary<string, string>> Read(string? text)
    {
        if (text is null)
        {
            Log.Error("[ReadData] Read data null");
            return [];
        }

        // A "\r\n" ending is cut twice, which leaves an empty line between two rows; the filter on
        // the first cell drops it.
        var lines = text.Split('\n', '\r').Select(line => line.Split(',')).ToList();
        return [.. lines.Skip(1).Where(cells => cells[0] != "").Select(cells => ToRow(lines[0], cells))];
    }

    public static List<Dictionary<string, string>> Read(ContentFile? file) => Read(file?.ReadText());

    /// <summary>
    /// The column is required here: a missing one throws KeyNotFoundException and an empty cell
    /// FormatException, where ParseIntField would keep its target.
    /// </summary>
    public static List<int> ReadAndParseDataInt(ContentFile? file, string key) =>
        Read(file).ConvertAll(row => Parse<int>(row[key]));

    public static void ParseStringField(Row row, string key, ref string target)
    {
        // An empty cell counts as a value here and clears the target, unlike in ParseField.
        if (row.TryGetValue(key, out var cell))
            target = cell.Trim().Replace(';', ',');
    }

    public static void ParseIntField(Row row, string key, ref int target) => ParseField(row, key, ref target);

    public static void ParseLongField(Row row, string key, ref long target) => ParseField(row, key, ref target);

    public static void ParseFloatField(Row row, string key, ref float target) => ParseField(row, key, ref target);

    public static void ParseBoolField(Row row, string key, ref bool target) => ParseField(row, key, ref target);

    public static void ParseListIntField(Row row, string key, List<int> list, char delimiter) =>
        list.AddRange(Parts(row, key, delimiter).Select(Parse<int>));

    public static void ParseListFloatField(Row row, string key, List<float> list, char delimiter, bool isPercent) =>
        list.AddRange(Parts(row, key, delimiter).Select(part => Parse<float>(part) / (isPercent ? Percent.Whole : 1)));

    public static List<float> ParseListFloatField(Row row, string key, char delimiter, bool isPercent)
    {
        var list = new List<float>();
        ParseListFloatField(row, key, list, delimiter, isPercent);
        return list;
    }

    static Dictionary<string, string> ToRow(string[] header, string[] cells)
    {
        var row = new Dictionary<string, string>();
        // Zip stops at the shorter side: two cells under three columns give a row without the
        // third key, which the field parsers take as missing. A repeated column name keeps its
        // last cell.
        foreach (var (column, cell) in header.Zip(cells))
            row[column] = cell.Trim('"').Replace('|', ',');
        return row;
    }

    static void ParseField<T>(Row row, string key, ref T target)
        where T : IParsable<T>
    {
        if (row.GetValueOrDefault(key) is { Length: > 0 } cell)
            target = Parse<T>(cell);
    }

    /// <summary>
    /// A list written 1|2|3 arrives here as "1,2,3", because ToRow has replaced the bars, so its
    /// delimiter is ','.
    /// </summary>
    static string[] Parts(Row row, string key, char delimiter) =>
        row.GetValueOrDefault(key) is { Length: > 0 } cell ? cell.Split(delimiter) : [];

    /// <summary>
    /// The invariant culture keeps "2.5" the same number on a machine whose language writes a
    /// decimal comma.
    /// </summary>
    static T Parse<T>(string text)
        where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);
}
