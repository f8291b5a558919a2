using System.Globalization;
using System.Text;

namespace Bannerkeep.Server.Tournament;

/// <summary>Which names and countries are fit to show to other players.</summary>
static class Profile
{
    const int MaxNameLength = 20;
    const int MostMarksOnALetter = 2;
    const int CountryCodeLength = 2;

    /// <summary>The name as it will be shown, or "" if it is unfit.</summary>
    public static string CleanName(string typed)
    {
        var name = typed.Trim();
        var letters = name.EnumerateRunes().ToList();
        var isFit =
            letters.Count <= MaxNameLength
            && letters.All(IsPlain)
            && letters.Any(IsVisible)
            && MostMarksOnOneLetter(letters) <= MostMarksOnALetter;
        return isFit ? name : "";
    }

    /// <summary>The country code, or "" if it is not one.</summary>
    public static string CleanCountry(string code) =>
        code.Length == CountryCodeLength && code.All(char.IsAsciiLetterLower) ? code : "";

    // Angle brackets would be read as markup by the game's labels, and a bidirectional control would turn the rest of a
    // ranking row round.
    static bool IsPlain(Rune letter) =>
        !Rune.IsControl(letter) && !IsBidirectionalControl(letter) && letter.Value is not ('<' or '>');

    static bool IsBidirectionalControl(Rune letter) =>
        letter.Value is (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069);

    // The Hangul fillers and the blank Braille pattern count as letters but show nothing.
    static bool IsVisible(Rune letter) =>
        letter.Value is not (0x115F or 0x1160 or 0x2800 or 0x3164 or 0xFFA0)
        && Rune.GetUnicodeCategory(letter)
            is not (
                UnicodeCategory.SpaceSeparator
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.PrivateUse
                or UnicodeCategory.OtherNotAssigned
            )
        && !IsMark(letter);

    static int MostMarksOnOneLetter(List<Rune> letters)
    {
        var (most, run) = (0, 0);
        foreach (var letter in letters)
        {
            run = IsMark(letter) ? run + 1 : 0;
            most = Math.Max(most, run);
        }
        return most;
    }

    static bool IsMark(Rune letter) =>
        Rune.GetUnicodeCategory(letter)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark;
}
