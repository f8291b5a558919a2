using System.Globalization;
using System.Text;

namespace Bannerkeep.Game.Core.Utils;

/// <summary>
/// Which typed names can stand in other players' rankings. The game server holds the same rules, since it trusts no
/// game; the field refuses early what the server would refuse.
/// </summary>
public static class PlayerNames
{
    const int MostMarksOnALetter = 2;

    /// <summary>The name has at least one letter, digit, sign or symbol that can be seen.</summary>
    public static bool ShowsAnything(string name) => name.EnumerateRunes().Any(IsVisible);

    /// <summary>No letter of the name could turn a ranking row round or spill over the rows beside it.</summary>
    public static bool IsOrderly(string name)
    {
        var marks = 0;
        foreach (var letter in name.EnumerateRunes())
        {
            if (IsBidirectionalControl(letter))
                return false;
            marks = IsMark(letter) ? marks + 1 : 0;
            if (marks > MostMarksOnALetter)
                return false;
        }
        return true;
    }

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

    static bool IsMark(Rune letter) =>
        Rune.GetUnicodeCategory(letter)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark;
}
