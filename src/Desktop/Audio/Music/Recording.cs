using Bannerkeep.Desktop.Audio.Synthesis;

namespace Bannerkeep.Desktop.Audio.Music;

/// <summary>Where one section of the form lies in a recording, in frames.</summary>
public sealed record Passage(string Section, int Start, int Length);

/// <summary>A score as played, in a loop with no seam: what rings on at the end sounds under the beginning.</summary>
public sealed class Recording
{
    /// <summary>Every piece is as loud as every other, home or battle, in LUFS.</summary>
    public const float Loudness = -16;

    /// <summary>The highest sample a piece may reach, under the mixer's ceiling, so that music alone never needs taming.</summary>
    public const float Peak = 0.78f;

    const float Hall = 0.42f;
    const float HallSeconds = 3;
    const int EarSpread = 31;
    const int PeakLookahead = 64;
    const float PeakRecoveryPerFrame = 1f / Samples.Rate;

    /// <summary>A note is let go a little early, so that two of one pitch are heard as two.</summary>
    const float Articulation = 0.92f;

    readonly IReadOnlyDictionary<string, Instrument> band;
    readonly float barSeconds;
    readonly Player player;

    public Recording(Score score, IReadOnlyDictionary<string, Instrument> band)
    {
        this.band = band;
        player = new Player(score);
        barSeconds = score.BeatsPerBar * 60 / score.Tempo;
        var sections = score
            .Form.Split(' ')
            .Select(name => (Name: name, Section: Named(score.Sections, name)))
            .ToList();
        var frames = Samples.In(sections.Sum(section => ChordsOf(section.Section).Length) * barSeconds);
        (Left, Right) = (new float[frames], new float[frames]);

        var bar = 0;
        var passages = new List<Passage>();
        foreach (var (name, section) in sections)
        {
            foreach (var stave in section.Staves)
                Play(stave, ChordsOf(section), bar);
            var (start, end) = (
                Samples.In(bar * barSeconds),
                Samples.In((bar + ChordsOf(section).Length) * barSeconds)
            );
            passages.Add(new Passage(name, start, end - start));
            bar += ChordsOf(section).Length;
        }
        Passages = passages;
        Master();
    }

    public float[] Left { get; }
    public float[] Right { get; }

    /// <summary>The sections in the order of the form.</summary>
    public IReadOnlyList<Passage> Passages { get; }

    static string[] ChordsOf(Section section) => section.Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static T Named<T>(IReadOnlyDictionary<string, T> known, string name) =>
        known.TryGetValue(name, out var found) ? found : throw new FormatException($"there is no '{name}'");

    void Play(Stave stave, string[] chords, int firstBar)
    {
        var instrument = Named(band, stave.On);
        var ears = Samples.Pan(instrument.Pan) * stave.Gain;
        foreach (var strike in Notation.Read(stave, chords))
        foreach (var note in strike.Notes)
        {
            var (sound, force) = player.Strike(
                stave.On,
                instrument,
                Pitches.Hertz(note),
                strike.Length * barSeconds * Articulation
            );
            var at = Samples.In((firstBar + (double)strike.Start) * barSeconds);
            Samples.Add(Left, at, sound, ears.X * strike.Force * force);
            Samples.Add(Right, at, sound, ears.Y * strike.Force * force);
        }
    }

    void Master()
    {
        foreach (var (channel, hall) in new[] { (Left, new Reverb()), (Right, new Reverb(EarSpread)) })
        {
            hall.Hear(channel.AsSpan(Math.Max(0, channel.Length - Samples.In(HallSeconds))));
            hall.AddTo(channel, Hall);
        }

        var gain = MathF.Pow(10, (Loudness - Audio.Loudness.Integrated(Left, Right)) / 20);
        foreach (var channel in new[] { Left, Right })
        foreach (ref var sample in channel.AsSpan())
            sample *= gain;
        TamePeaks();
    }

    /// <summary>
    /// Turns the few loudest moments down to <see cref="Peak"/>. The limiter hears the end of the loop before it starts,
    /// and runs on past the end into the beginning again, so that the seam is treated as any other moment.
    /// </summary>
    void TamePeaks()
    {
        var frames = Left.Length;
        var primer = Math.Min(frames, Samples.Rate);
        var stream = new Vector2[primer + frames + PeakLookahead];
        for (var i = 0; i < stream.Length; i++)
        {
            var source = ((i - primer) % frames + frames) % frames;
            stream[i] = new Vector2(Left[source], Right[source]);
        }

        new Limiter(Peak, PeakLookahead, PeakRecoveryPerFrame).Process(stream);
        for (var i = 0; i < frames; i++)
            (Left[i], Right[i]) = (stream[primer + PeakLookahead + i].X, stream[primer + PeakLookahead + i].Y);
    }
}
