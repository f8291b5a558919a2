namespace Bannerkeep.Tools.Check;

/// <summary>What the named values of a skill, skin, rune, upgrade or book must satisfy.</summary>
public static class ValueChecks
{
    static readonly string[] KnownNames = [.. ConstantsOf(typeof(ParseDataConstants))];

    public static IEnumerable<string> ConstantsOf(Type table) =>
        table.GetFields().Where(field => field.IsLiteral).Select(field => field.GetRawConstantValue()).OfType<string>();

    /// <param name="levels">A value is given once, or this many times.</param>
    /// <param name="required">The names that the game reads, each of which would silently be 0.</param>
    public static void RequireValues(
        this Inspection content,
        UnitSkillData values,
        object at,
        int levels,
        params IEnumerable<string> required
    )
    {
        foreach (var name in required.Except(values.GetKeys(onlyCanLocalize: false)))
            content.Report(at, $"the value '{name}' is missing");

        foreach (var entries in values.Stats.GroupBy(entry => entry.Name))
        {
            var (name, first, count) = (entries.Key, entries.First(), entries.Count());
            if (!content.Require(KnownNames.Contains(name), first, Spelling.Unknown("value", name, KnownNames)))
                continue;

            var isShare = name.EndsWith("_percent") || name == ParseDataConstants.rate;
            var isTime = name.EndsWith("_time") || name is ParseDataConstants.duration or ParseDataConstants.cooldown;
            content.Require(count == 1 || count == levels, first, $"'{name}' has {count} values for {levels} level(s)");
            content.Require(
                entries.All(entry => entry.IsPercent == isShare),
                first,
                $"'{name}' is written {(isShare ? "with" : "without")} a % sign"
            );
            content.Require(!isTime || entries.All(entry => entry.Value > 0), first, $"'{name}' must be above 0");
        }
    }
}
