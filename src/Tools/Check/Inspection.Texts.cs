using System.Text.RegularExpressions;

namespace Bannerkeep.Tools.Check;

public sealed partial class Inspection
{
    readonly HashSet<string> textsAsked = [];

    /// <summary>The numbers of the {0}, {1}... in a text.</summary>
    public static SortedSet<int> Placeholders(string text) =>
        [
            .. Placeholder()
                .Matches(text)
                .Where(match => match.Groups[1].Success)
                .Select(match => int.Parse(match.Groups[1].Value)),
        ];

    public static string Listed(IEnumerable<int> placeholders) =>
        placeholders.Any() ? string.Join(' ', placeholders.Select(number => $"{{{number}}}")) : "no placeholders";

    public Dictionary<string, string>? LoadTexts(string language, string group) =>
        Load<Dictionary<string, string>>($"Texts/{language}/{group}");

    /// <summary>A key must have its English text; the other languages are held against the English ones.</summary>
    /// <param name="arguments">How many values the game fills in, when known. The text may use no more.</param>
    /// <param name="usesAll">Every one of those values must be shown.</param>
    public void RequireText(string key, object at, int? arguments = 0, bool usesAll = false)
    {
        if (key.Split('/') is not [var group, var term])
        {
            Report(at, $"'{key}' is not a text key of the form group/term");
            return;
        }

        // A file that does not parse has been reported: all of its texts would only bury that.
        var texts = Index.Find($"Texts/{Translations.Fallback}/{group}", ".yaml") is null
            ? []
            : LoadTexts(Translations.Fallback, group);
        if (texts is null)
            return;

        if (texts.GetValueOrDefault(term) is not { Length: > 0 } text)
        {
            if (textsAsked.Add(key))
                Report(at, $"missing text '{key}'{SuggestTerm(term, texts.Keys)}");
        }
        else if (arguments is { } count)
        {
            var (used, given) = (Placeholders(text), Enumerable.Range(0, count));
            Require(
                usesAll ? used.SetEquals(given) : used.IsSubsetOf(given),
                text,
                $"'{key}' has {Listed(used)} but is given {Listed(given)}"
            );
        }
    }

    /// <summary>A description that is filled from a set of values shows each of them.</summary>
    public void RequireDescription(string key, UnitSkillData values, object at) =>
        RequireText(key, at, values.GetKeys(onlyCanLocalize: true).Count, usesAll: true);

    // A numbered term is always one digit away from its neighbours, which is no slip of the pen.
    static string SuggestTerm(string term, IEnumerable<string> known) =>
        term.Any(char.IsDigit) ? "" : Spelling.Suggest(term, known);

    [GeneratedRegex(@"\{\{|\{(\d+)[^{}]*\}")]
    private static partial Regex Placeholder();
}
