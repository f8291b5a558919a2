/*
 * Compares every language folder's texts with those of the fallback language, one file name (a
 * group) at a time. Check gathers folders and groups, loads each pair and hands it to Compare,
 * which first reports the terms a translation lacks and then goes through those it has. A text
 * must be known, filled in and a valid format string before its placeholders and tags are
 * compared.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Bannerkeep.Tools.Check.Rules;

/// <summary>Every language that has a folder has all the English texts, with the same placeholders and tags, and no others.</summary>
sealed partial class TranslationRule : IRule
{
    public void Check(Inspection content)
    {
        // The second part of the path is the language, so a file under Texts/de/ is filed under
        // the key "de".
        var files = content.Index.Below("Texts", ".yaml").ToLookup(file => file.Path.Split('/')[1], file => file.Name);
        foreach (var group in files.SelectMany(names => names).Distinct())
        {
            if (content.LoadTexts(Translations.Fallback, group) is not { } english)
                continue;

            // The fallback language is in this list too; compared with itself, it can still show
            // empty texts and stray braces.
            foreach (var language in files.Select(names => names.Key))
            {
                if (content.LoadTexts(language, group) is { } texts)
                    Compare(content, texts, english);
            }
        }
    }

    static void Compare(Inspection content, Dictionary<string, string> texts, Dictionary<string, string> english)
    {
        var missing = english.Keys.Except(texts.Keys).ToList();
        missing.ForEach(term => content.Report(texts, $"missing text '{term}'"));

        foreach (var (term, text) in texts)
        {
            // A misspelt term is both unknown and missing, so the missing terms are the candidates
            // for what was meant.
            if (!english.TryGetValue(term, out var original))
                content.Report(term, Spelling.Unknown("text", term, missing));
            else if (string.IsNullOrEmpty(text))
                content.Report(term, $"'{term}' is empty");
            else if (content.Require(IsFormat(text), term, $"'{term}' has a brace that is no placeholder"))
            {
                ComparePlaceholders(content, term, text, original);
                content.Require(
                    Tags(text).SequenceEqual(Tags(original)),
                    term,
                    $"'{term}' has other tags than the English text"
                );
            }
        }
    }

    static void ComparePlaceholders(Inspection content, string term, string text, string original)
    {
        // These are sets: a translation may repeat or reorder {0}, but may not drop it or add {1}.
        var (used, wanted) = (Inspection.Placeholders(text), Inspection.Placeholders(original));
        content.Require(
            used.SetEquals(wanted),
            term,
            $"'{term}' has {Inspection.Listed(used)} but the English text has {Inspection.Listed(wanted)}"
        );
    }

    /// <summary>
    /// Sorting lets a translation move its tags, while the number of each still counts: two
    /// &lt;b&gt; against one differ.
    /// </summary>
    static IEnumerable<string> Tags(string text) => Tag().Matches(text).Select(tag => tag.Value).Order();

    [GeneratedRegex("<[^<>]+>")]
    private static partial Regex Tag();

    /// <summary>
    /// The parser throws on a brace that is unclosed or unopened, as in "{0", and that exception is
    /// the whole test.
    /// </summary>
    static bool IsFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
