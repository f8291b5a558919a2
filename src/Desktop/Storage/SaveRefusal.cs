/*
 * Builds the exception that stops the start when the save is locked, taking its wording from the
 * shipped translations in the given language, then in the fallback language, then from a sentence
 * held in the code.
 */
using System.Globalization;
using Bannerkeep.Game.Core.Localization;
using Bannerkeep.Game.Data.Saves;

namespace Bannerkeep.Desktop.Storage;

/// <summary>The box shown when the save cannot be opened, in the player's language although no save says which.</summary>
public static class SaveRefusal
{
    public const string Fallback = Translations.Fallback;

    public static CannotStartException Locked(string folder, string language) =>
        new(string.Format(CultureInfo.InvariantCulture, Text(language, SaveTexts.LockedAtStart), folder));

    static string Text(string language, string key)
    {
        // Splits at the first slash: the left part names the YAML file, the right part the entry
        // in it.
        var (group, term) = (key.Split('/', 2)[0], key.Split('/', 2)[1]);
        foreach (var code in new[] { language, Fallback })
        {
            if (
                ContentIndex.Shipped.Find($"Texts/{code}/{group}", ".yaml") is { } file
                && Translations.Read(ContentIndex.Shipped, file).TryGetValue(term, out var text)
            )
                return text;
        }
        return "Another program is holding the save in {0}. Close it, then start Bannerkeep again.";
    }
}
