/*
 * Turns a table into objects and a packed cell into items. Both work on the row maps that Read
 * builds: ParseData fills one new object per row, while ParseListBaseItem cuts a single cell
 * twice.
 */
namespace Bannerkeep.Game.Core.Conversion;

public static partial class CSVReader
{
    public static List<T> ReadAndParseData<T>(ContentFile? file)
        where T : IParseData, new() =>
        Read(file)
            .ConvertAll(row =>
            {
                var parsed = new T();
                parsed.ParseData(row);
                return parsed;
            });

    /// <summary>Each item is its id, quantity and type.</summary>
    public static void ParseListBaseItem(
        IReadOnlyDictionary<string, string> row,
        string key,
        List<BaseItem> list,
        char delimiterList,
        char delimiter
    )
    {
        foreach (var part in Parts(row, key, delimiterList))
        {
            // With ';' between items and ':' inside them, "7:20:3;8:5:3" gives two items; fields
            // after the third are ignored.
            if (part.Split(delimiter) is not [var id, var quantity, var type, ..])
                throw new FormatException($"'{part}' is not an id, a quantity and a type.");
            list.Add(new BaseItem(Parse<int>(id), Parse<int>(quantity), Parse<int>(type)));
        }
    }
}
