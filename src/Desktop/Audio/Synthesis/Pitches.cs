namespace Bannerkeep.Desktop.Audio.Synthesis;

/// <summary>Notes as semitones, with 60 for middle C.</summary>
public static class Pitches
{
    public const int Octave = 12;

    const string Letters = "C D EF G A B";
    const int ConcertA = 69;
    const float ConcertPitch = 440;

    public static float Hertz(int note) => ConcertPitch * MathF.Pow(2, (note - ConcertA) / (float)Octave);

    /// <summary>Reads "F#4" or "Bb2".</summary>
    public static int Note(string name) =>
        Class(name, out var rest) is var step && int.TryParse(rest, out var octave)
            ? InOctave(step, octave)
            : throw new FormatException($"'{name}' is not a note");

    public static int InOctave(int step, int octave) => (octave + 1) * Octave + step;

    /// <summary>Reads the letter and accidental that a note or chord starts with, as semitones above C.</summary>
    public static int Class(string name, out string rest)
    {
        var step = name is [>= 'A' and <= 'G', ..]
            ? Letters.IndexOf(name[0])
            : throw new FormatException($"'{name}' is not a note");
        var accidental =
            name is [_, '#', ..] ? 1
            : name is [_, 'b', ..] ? -1
            : 0;
        rest = name[(1 + Math.Abs(accidental))..];
        return step + accidental;
    }
}
