/*
 * Turns the text of a stave into strikes timed in bars, one bar for each chord. Read repeats the
 * stave's bars until the chords run out and shares each bar among its signs, while NotesOf finds
 * the pitches of a sign from the chord under it. Nothing is kept between calls.
 */
using Bannerkeep.Desktop.Audio.Synthesis;

namespace Bannerkeep.Desktop.Audio.Music;

/// <summary>Notes struck together. Start and length are in bars.</summary>
public sealed record Strike(int[] Notes, float Start, float Length, float Force);

/// <summary>Reads staves. A bar's signs share its time equally.</summary>
public static class Notation
{
    const int Fifth = 7;
    const int MiddleC = 60;
    const float Ghost = 0.45f;

    /// <summary>Roots above this lie in the octave below, so that chords move by small steps.</summary>
    const int HighestRoot = 7;

    public static List<Strike> Read(Stave stave, IReadOnlyList<string> chords)
    {
        var bars = stave.Play.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        // Four bars against eight chords are played twice; three against eight throw. Zero bars
        // must be tested first, or the remainder would divide by zero.
        if (bars.Length == 0 || chords.Count % bars.Length != 0)
            throw new FormatException($"the {stave.On} has {bars.Length} bars against {chords.Count} chords");

        var strikes = new List<Strike>();
        for (var bar = 0; bar < chords.Count; bar++)
        {
            var signs = bars[bar % bars.Length].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var length = 1f / signs.Length;
            foreach (var (index, sign) in signs.Index())
            {
                // A hold may cross a bar line, since the last strike can be from the bar before.
                // In "1 - 5 5" the root lasts 0.5 and each fifth 0.25.
                if (sign == "-" && strikes is [.., var held])
                    strikes[^1] = held with { Length = held.Length + length };
                else
                    strikes.Add(
                        new Strike(
                            NotesOf(sign, chords[bar], stave),
                            bar + index * length,
                            length,
                            sign == "o" ? Ghost : 1
                        )
                    );
            }
        }
        return strikes;
    }

    static int[] NotesOf(string sign, string chord, Stave stave)
    {
        // The chord is read for every sign, so a bad one throws even under a rest.
        var step = Pitches.Class(chord, out var quality);
        var root = Pitches.InOctave(step > HighestRoot ? step - Pitches.Octave : step, stave.Octave);
        var third = quality switch
        {
            "" => 4,
            "m" => 3,
            _ => throw new FormatException($"'{chord}' is not a major or minor chord"),
        };

        // A rest is a strike without notes, so a hold after it lengthens the silence and not the
        // note before.
        int[] notes = sign switch
        {
            "." => [],
            "x" or "o" => [MiddleC],
            "c" => [root, root + third, root + Fifth],
            "1" => [root],
            "3" => [root + third],
            "5" => [root + Fifth],
            "8" => [root + Pitches.Octave],
            "10" => [root + Pitches.Octave + third],
            _ => [Pitches.Note(sign)],
        };
        return [.. notes.Select(note => note + stave.Shift)];
    }
}
