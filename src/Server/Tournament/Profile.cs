using System.Text;

namespace Bannerkeep.Server.Tournament;

/// <summary>Which names and countries are fit to show to other players.</summary>
static class Profile
{
    const int MaxNameLength = 20;
    const int CountryCodeLength = 2;

    /// <summary>The name as it will be shown, or "" if it is unfit.</summary>
    public static string CleanName(string typed)
    {
        var name = typed.Trim();
        var letters = name.EnumerateRunes().ToList();
        return letters.Count <= MaxNameLength && letters.All(IsPlain) ? name : "";
    }

    /// <summary>The country code, or "" if it is not one.</summary>
    public static string CleanCountry(string code) =>
        code.Length == CountryCodeLength && code.All(char.IsAsciiLetterLower) ? code : "";

    // Angle brackets would be read as markup by the game's labels.
    static bool IsPlain(Rune letter) => !Rune.IsControl(letter) && letter.Value is not ('<' or '>');
}
