using System.Globalization;

namespace Bannerkeep.Engine.Content;

/// <summary>A statement of a line-based content file: words with spaces between them, and '#' before a comment.</summary>
public sealed record ContentLine(ContentFile File, int Number, string[] Words)
{
    public string Keyword => Words[0];

    public string this[int index] =>
        index < Words.Length ? Words[index] : throw Mistake($"'{Keyword}' needs more values");

    public static IEnumerable<ContentLine> Read(ContentFile file) =>
        file.ReadText()
            .Split('\n')
            .Select((text, index) => new ContentLine(file, index + 1, WordsOf(text)))
            .Where(line => line.Words.Length > 0);

    public ContentException Mistake(string problem) => new(File, Number, problem);

    public bool Has(string flag) => Words.Contains(flag);

    /// <summary>The value of a word written name=value.</summary>
    public string? Option(string name) =>
        Array.Find(Words, word => word.StartsWith(name + '=', StringComparison.Ordinal))?[(name.Length + 1)..];

    public float Option(string name, float fallback) => Option(name) is { } text ? ToNumber(text) : fallback;

    public Vector3 Option(string name, Vector3 fallback) => Option(name) is { } text ? ToVector(text) : fallback;

    /// <summary>Refuses any word from a position on that is not one of the given flags and options.</summary>
    public void AllowOnly(int from, params ReadOnlySpan<string> names)
    {
        foreach (var word in Words.Skip(from))
            if (!names.Contains(word.Split('=')[0]))
                throw Mistake($"'{Keyword}' has no option '{word}'");
    }

    public float ToNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Mistake($"'{text}' is not a number");

    /// <summary>Reads x,y,z, or one number that stands for all three.</summary>
    public Vector3 ToVector(string text) =>
        text.Split(',') switch
        {
            [var all] => new(ToNumber(all)),
            [var x, var y, var z] => new(ToNumber(x), ToNumber(y), ToNumber(z)),
            _ => throw Mistake($"'{text}' is not x,y,z"),
        };

    /// <summary>Reads x,y;x,y;...</summary>
    public Vector2[] ToPoints(string text) =>
        [
            .. text.Split(';')
                .Select(point =>
                    point.Split(',') is [var x, var y]
                        ? new Vector2(ToNumber(x), ToNumber(y))
                        : throw Mistake($"'{point}' is not x,y")
                ),
        ];

    static string[] WordsOf(string text) =>
        text.Split('#')[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
}
