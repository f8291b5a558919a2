using System.Text.RegularExpressions;

namespace Bannerkeep.Tools.Check.Rules;

/// <summary>
/// A number and its unit are joined by a no-break space, so that a line never ends between them. A language without a
/// list of its own is held to the English one.
/// </summary>
sealed class UnitSpaceRule : IRule
{
    static readonly Dictionary<string, string[]> Units = new()
    {
        ["en"] = ["s", "sec", "second", "seconds", "min", "minute", "minutes", "h", "hour", "hours", "%"],
        ["de"] = ["s", "Sek.", "Sekunde", "Sekunden", "Min.", "Minute", "Minuten", "Std.", "Stunde", "Stunden", "%"],
        ["es"] = ["s", "seg", "segundo", "segundos", "min", "minuto", "minutos", "h", "hora", "horas", "%"],
        ["ru"] =
        [
            "с",
            "сек",
            "секунда",
            "секунды",
            "секунду",
            "секунд",
            "мин",
            "минута",
            "минуты",
            "минуту",
            "минут",
            "ч",
            "час",
            "часа",
            "часов",
            "%",
        ],
    };

    static readonly Dictionary<string, Regex> Patterns = Units.ToDictionary(
        language => language.Key,
        language => PatternOf(language.Value)
    );

    public void Check(Inspection content)
    {
        foreach (var file in content.Index.Below("Texts", ".yaml"))
        {
            var language = file.Path.Split('/')[1];
            if (content.LoadTexts(language, file.Name) is not { } texts)
                continue;

            var pattern = Patterns.GetValueOrDefault(language) ?? Patterns[Translations.Fallback];
            foreach (var (term, text) in texts)
            {
                foreach (Match parted in pattern.Matches(text))
                    content.Report(
                        term,
                        $"'{term}' has \"{parted.Value}\" with a plain space: join a number and its unit with a no-break space (U+00A0)"
                    );
            }
        }
    }

    /// <summary>A number or a placeholder, one plain space, and a unit that no letter or digit follows.</summary>
    static Regex PatternOf(IEnumerable<string> units)
    {
        var alternatives = string.Join('|', units.OrderByDescending(unit => unit.Length).Select(Regex.Escape));
        return new Regex(
            $@"(?:\d+(?:[.,]\d+)?|\{{\d+[^{{}}]*\}}) (?:{alternatives})(?![\p{{L}}\p{{N}}])",
            RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
        );
    }
}
