using System.Globalization;

namespace Bannerkeep.Engine.Content;

/// <summary>The words of a short form, taken one by one. A comma is a word; a wrong word is a <see cref="FormatException"/>.</summary>
public sealed class Words(string text)
{
    readonly Queue<string> left = new(text.Replace(",", " , ").Split(' ', StringSplitOptions.RemoveEmptyEntries));

    public bool IsEmpty => left.Count == 0;
    public bool NextIsNumber => left.TryPeek(out var word) && (char.IsAsciiDigit(word[0]) || word[0] == '-');

    public string Take() => left.TryDequeue(out var word) ? word : throw new FormatException($"'{text}' ends too soon");

    public T Take<T>()
        where T : struct, Enum => (T)Spelling.ParseName(typeof(T), Take());

    public int TakeInt() => Parse<int>(Take(), "a whole number");

    public float TakeFloat() => Parse<float>(Take(), "a number");

    /// <summary>A number that may end in a percent sign.</summary>
    public (float Value, bool IsPercent) TakeAmount()
    {
        var word = Take();
        return (Parse<float>(word.TrimEnd('%'), "a number"), word.EndsWith('%'));
    }

    /// <summary>Takes the next word only if it is this one.</summary>
    public bool Skip(string word) => left.TryPeek(out var next) && next == word && left.TryDequeue(out _);

    static T Parse<T>(string word, string expected)
        where T : struct, IParsable<T> =>
        T.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"'{word}' is not {expected}");
}
