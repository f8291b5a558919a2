using Bannerkeep.Desktop.Audio.Synthesis;

namespace Bannerkeep.Desktop.Audio.Music;

/// <summary>A score as played, in a loop with no seam: what rings on at the end sounds under the beginning.</summary>
public sealed class Recording
{
    const float Level = 0.55f;
    const float Hall = 0.42f;
    const float HallSeconds = 3;
    const int EarSpread = 31;

    /// <summary>A note is let go a little early, so that two of one pitch are heard as two.</summary>
    const float Articulation = 0.92f;

    readonly IReadOnlyDictionary<string, Instrument> band;
    readonly float barSeconds;

    public Recording(Score score, IReadOnlyDictionary<string, Instrument> band)
    {
        this.band = band;
        barSeconds = score.BeatsPerBar * 60 / score.Tempo;
        var sections = score.Form.Split(' ').Select(name => Named(score.Sections, name)).ToList();
        var frames = Samples.In(sections.Sum(section => ChordsOf(section).Length) * barSeconds);
        (Left, Right) = (new float[frames], new float[frames]);

        var (bar, played) = (0, new Dictionary<(string, int, float), float[]>());
        foreach (var section in sections)
        {
            foreach (var stave in section.Staves)
                Play(stave, ChordsOf(section), bar, played);
            bar += ChordsOf(section).Length;
        }
        Master();
    }

    public float[] Left { get; }
    public float[] Right { get; }

    static string[] ChordsOf(Section section) => section.Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static T Named<T>(IReadOnlyDictionary<string, T> known, string name) =>
        known.TryGetValue(name, out var found) ? found : throw new FormatException($"there is no '{name}'");

    void Play(Stave stave, string[] chords, int firstBar, Dictionary<(string, int, float), float[]> played)
    {
        var instrument = Named(band, stave.On);
        var ears = Samples.Pan(instrument.Pan) * stave.Gain;
        foreach (var strike in Notation.Read(stave, chords))
        foreach (var note in strike.Notes)
        {
            var key = (stave.On, note, strike.Length);
            if (!played.TryGetValue(key, out var sound))
                played[key] = sound = Synthesizer.Play(
                    instrument.Layers,
                    Pitches.Hertz(note),
                    strike.Length * barSeconds * Articulation
                );

            var at = Samples.In((firstBar + (double)strike.Start) * barSeconds);
            Samples.Add(Left, at, sound, ears.X * strike.Force);
            Samples.Add(Right, at, sound, ears.Y * strike.Force);
        }
    }

    void Master()
    {
        foreach (var (channel, hall) in new[] { (Left, new Reverb()), (Right, new Reverb(EarSpread)) })
        {
            hall.Hear(channel.AsSpan(Math.Max(0, channel.Length - Samples.In(HallSeconds))));
            hall.AddTo(channel, Hall);
        }

        var (left, right) = (Samples.Peak(Left), Samples.Peak(Right));
        Samples.Normalize(Left, Level * left / MathF.Max(left, right));
        Samples.Normalize(Right, Level * right / MathF.Max(left, right));
    }
}
