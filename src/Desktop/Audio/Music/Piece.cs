using Bannerkeep.Desktop.Audio.Synthesis;

namespace Bannerkeep.Desktop.Audio.Music;

/// <summary>One stroke of one note: when from the start of its piece, on what, which take, and how loud in each ear.</summary>
public readonly record struct Note(int At, Instrument On, float Pitch, float Seconds, int Take, Vector2 Ears);

/// <summary>Where one section of the form lies in a piece, in frames.</summary>
public sealed record Passage(string Section, int Start, int Length);

/// <summary>
/// A score worked out into the notes that the band strikes, in the order they sound, each already as loud as the score's
/// <see cref="Score.Master"/> makes the piece. Making the sound of the notes is left to a <see cref="Performance"/>.
/// </summary>
public sealed class Piece
{
    /// <summary>A note is let go a little early, so that two of one pitch are heard as two.</summary>
    const float Articulation = 0.92f;

    /// <exception cref="FormatException">The score names a section or an instrument that there is not, or has no bars.</exception>
    public Piece(Score score, IReadOnlyDictionary<string, Instrument> band)
    {
        var player = new Player(score);
        var barSeconds = score.BeatsPerBar * 60 / score.Tempo;
        var gain = MathF.Pow(10, score.Master / 20);
        var notes = new List<Note>();
        var passages = new List<Passage>();
        var bar = 0;
        foreach (var name in score.Form.Split(' '))
        {
            var section = Named(score.Sections, name);
            var chords = section.Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            foreach (var stave in section.Staves)
            {
                var instrument = Named(band, stave.On);
                var ears = Samples.Pan(instrument.Pan) * stave.Gain * gain;
                foreach (var strike in Notation.Read(stave, chords))
                foreach (var pitch in strike.Notes)
                {
                    var (take, force) = player.Draw();
                    notes.Add(
                        new Note(
                            Samples.In((bar + (double)strike.Start) * barSeconds),
                            instrument,
                            Pitches.Hertz(pitch),
                            strike.Length * barSeconds * Articulation,
                            take,
                            ears * strike.Force * force
                        )
                    );
                }
            }
            var (start, end) = (Samples.In(bar * barSeconds), Samples.In((bar + chords.Length) * barSeconds));
            passages.Add(new Passage(name, start, end - start));
            bar += chords.Length;
        }

        Length = Samples.In(bar * barSeconds);
        if (Length == 0)
            throw new FormatException("the form has no bars");
        Notes = [.. notes.OrderBy(note => note.At)];
        Passages = passages;
    }

    /// <summary>In frames, up to where the piece begins again.</summary>
    public int Length { get; }

    public IReadOnlyList<Note> Notes { get; }

    /// <summary>The sections in the order of the form.</summary>
    public IReadOnlyList<Passage> Passages { get; }

    static T Named<T>(IReadOnlyDictionary<string, T> known, string name) =>
        known.TryGetValue(name, out var found) ? found : throw new FormatException($"there is no '{name}'");
}
