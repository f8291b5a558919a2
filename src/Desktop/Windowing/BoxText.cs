namespace Bannerkeep.Desktop.Windowing;

/// <summary>Breaks a message into lines for a message box, which on some desktops draws each line as it comes, however
/// wide, and cuts off whatever runs past the screen.</summary>
static class BoxText
{
    /// <summary>In characters, about what a box on a small screen shows of one line.</summary>
    public const int Width = 72;

    /// <summary>Breaks only between words, keeps the breaks the message has, and sets a word too long for a line, such as a
    /// folder, on a line of its own.</summary>
    public static string Wrapped(string message, int width = Width) =>
        string.Join('\n', message.ReplaceLineEndings("\n").Split('\n').SelectMany(line => Lines(line, width)));

    static IEnumerable<string> Lines(string paragraph, int width)
    {
        var line = "";
        foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > width)
            {
                yield return line;
                line = "";
            }
            line = line.Length == 0 ? word : $"{line} {word}";
        }
        yield return line;
    }
}
