using System.Text.RegularExpressions;

namespace Bannerkeep.Engine.Content;

/// <summary>Words the complaint about a name that does not exist, with the nearest one that does.</summary>
public static class Spelling
{
    const int LettersPerSlip = 3;

    /// <summary>"unknown unit type 'Swordsman' (did you mean 'SwordMan'?)"</summary>
    public static string Unknown(string what, string name, IEnumerable<string> known) =>
        $"unknown {what} '{name}'{Suggest(name, known)}";

    /// <summary>" (did you mean 'SwordMan'?)", or nothing when no name is close.</summary>
    public static string Suggest(string name, IEnumerable<string> known) =>
        known.MinBy(other => Distance(name, other)) is { } nearest
        && Distance(name, nearest) <= Math.Max(1, name.Length / LettersPerSlip)
            ? $" (did you mean '{nearest}'?)"
            : "";

    /// <summary>The member of an enumeration with this name, in any case, or with this number.</summary>
    public static object ParseName(Type enumeration, string name)
    {
        if (Enum.TryParse(enumeration, name, ignoreCase: true, out var value) && Enum.IsDefined(enumeration, value))
            return value;

        var what = Regex.Replace(enumeration.Name, "(?<=[a-z])(?=[A-Z])", " ").ToLowerInvariant();
        var nearest = Suggest(name, Enum.GetNames(enumeration));
        throw new FormatException(
            $"unknown {what} '{name}'{(nearest == "" ? $": {enumeration.Name} has no such value" : nearest)}"
        );
    }

    /// <summary>How many letters must be added, dropped or changed to turn one into the other, whatever their case.</summary>
    static int Distance(string from, string to)
    {
        int[] row = [.. Enumerable.Range(0, to.Length + 1)];
        foreach (var letter in from)
        {
            var diagonal = row[0]++;
            for (var i = 1; i < row.Length; i++)
            {
                var change = diagonal + (char.ToLowerInvariant(letter) == char.ToLowerInvariant(to[i - 1]) ? 0 : 1);
                (diagonal, row[i]) = (row[i], Math.Min(change, Math.Min(row[i], row[i - 1]) + 1));
            }
        }
        return row[^1];
    }
}
