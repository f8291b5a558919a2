namespace Bannerkeep.Game.Data.Config.Stats;

/// <summary>Named values by level: those of a skill, a skin, a rune, an upgrade or a magic book.</summary>
public sealed partial class UnitSkillData
{
    OrderedDictionary<string, List<CustomStatData>>? mapStats;

    public int SkillId { get; set; }

    /// <summary>The n-th entry of a name is its value at level n.</summary>
    public List<CustomStatData> Stats { get; init; } = [];

    /// <summary>The skill works at its first level whatever the unit has trained.</summary>
    public bool AlwayEnable { get; set; }

    /// <summary>0 for an unknown name or a negative level; the first entry for a level past the last.</summary>
    public float GetValue(string name, int level = 0, bool isRaw = false)
    {
        if (level < 0 || GetStats(name) is not { } entries)
            return 0;

        var entry = entries[level < entries.Count ? level : 0];
        return isRaw ? entry.RawValue : entry.Value;
    }

    public List<CustomStatData>? GetStats(string name) => CalculateMapStats().GetValueOrDefault(name);

    public bool IsPercent(string name, int level = 0) => level >= 0 && GetStats(name) is [{ IsPercent: true }, ..];

    public List<string> GetKeys(bool onlyCanLocalize) =>
        [.. CalculateMapStats().Where(key => !onlyCanLocalize || key.Value[0].CanLocalize).Select(key => key.Key)];

    /// <summary>The texts for the placeholders of a description, one for each shown name.</summary>
    public string[] GetDescription(Color color, int index, bool getAll) =>
        [.. GetKeys(onlyCanLocalize: true).Select(name => GetDescription(name, color, getAll, index))];

    /// <summary>The value at one level ("20%"), or all of them with that level in colour ("10/20/30%").</summary>
    public string GetDescription(string name, Color color, bool getAll, int index)
    {
        if (GetStats(name) is not { } entries)
            return "";
        if (!getAll)
            return entries.ElementAtOrDefault(index)?.GetDescription(includeSuffix: true) ?? "";

        var values = entries.ConvertAll(entry => entry.GetDescription(includeSuffix: false));
        if (values.Count > 1 && color != Color.Clear && index >= 0 && index < values.Count)
            values[index] = $"<color={color}>{values[index]}</color>";
        return string.Join('/', values) + (entries[^1].IsPercent ? GameLocalize.PercentSign : "");
    }

    OrderedDictionary<string, List<CustomStatData>> CalculateMapStats() =>
        mapStats ??= new(
            Stats.GroupBy(entry => entry.Name, (name, entries) => KeyValuePair.Create(name, entries.ToList()))
        );
}
