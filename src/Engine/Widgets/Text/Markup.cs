/*
 * Cuts tagged text into runs of one colour and weight. Parse walks the tags in order, emits the
 * text before each under the state so far, then changes that state; Strip removes the same tags.
 */
using System.Text.RegularExpressions;

namespace Bannerkeep.Engine.Widgets.Text;

/// <summary>A stretch of text in one colour and weight. No colour means the label's own.</summary>
public readonly record struct TextRun(string Text, Color? Color, bool Bold);

/// <summary>Reads <c>&lt;color=lime&gt;</c>, <c>&lt;color=#RRGGBBAA&gt;</c> and <c>&lt;b&gt;</c>. Anything else is text.</summary>
public static partial class Markup
{
    static readonly Dictionary<string, Color> namedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Hex(0xA9AEC4),
        ["red"] = Color.Hex(0xFF6259),
        ["orange"] = Color.Hex(0xFFA63D),
        ["yellow"] = Color.Hex(0xFFE14D),
        ["lime"] = Color.Hex(0x9BF05A),
        ["green"] = Color.Hex(0x5FD35A),
        ["cyan"] = Color.Hex(0x6FE3FF),
        ["blue"] = Color.Hex(0x62B0FF),
        ["purple"] = Color.Hex(0xCB8BFF),
    };

    [GeneratedRegex("""<color="?(?<color>#?\w+)"?>|</color>|</?b>""")]
    private static partial Regex Tag { get; }

    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        // Colours nest, so a closing tag brings back the one outside it. Bold is a single flag:
        // one closing tag ends it however often it was opened.
        var colors = new Stack<Color?>();
        var (bold, position) = (false, 0);
        foreach (Match tag in Tag.Matches(text))
        {
            AddUpTo(tag.Index);
            position += tag.Length;
            if (tag.Groups["color"] is { Success: true, Value: var name })
                colors.Push(ColorNamed(name));
            else if (tag.Value == "</color>")
                colors.TryPop(out _);
            else
                bold = tag.Value == "<b>";
        }
        AddUpTo(text.Length);
        return runs;

        void AddUpTo(int end)
        {
            // Adjacent tags leave no empty run. A stack is read from the top, so the first entry
            // is the innermost colour, or null when none is open.
            if (end > position)
                runs.Add(new TextRun(text[position..end], colors.FirstOrDefault(), bold));
            position = end;
        }
    }

    public static string Strip(string text) => Tag.Replace(text, "");

    static Color? ColorNamed(string name) =>
        namedColors.TryGetValue(name, out var color) || Color.TryParse(name, out color) ? color : null;
}
