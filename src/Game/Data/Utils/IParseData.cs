namespace Bannerkeep.Game.Data.Utils;

/// <summary>Something that fills itself from one row of a table.</summary>
public interface IParseData
{
    void ParseData(IReadOnlyDictionary<string, string> row);
}
