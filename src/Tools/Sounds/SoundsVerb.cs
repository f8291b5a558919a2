using System.CommandLine;
using Bannerkeep.Desktop;
using Bannerkeep.Desktop.Audio;
using Bannerkeep.Desktop.Audio.Synthesis;

namespace Bannerkeep.Tools.Sounds;

/// <summary>Renders every track and effect to WAV files, as the game makes them, and says how loud each is.</summary>
sealed class SoundsVerb : Verb
{
    const float HighBand = 8000;
    const double Moment = 0.1;

    readonly Argument<string> folder = new("DIR") { Description = "Where music/ and effects/ are written." };

    public SoundsVerb()
        : base("sounds", "Renders every track and effect to WAV files.") => Add(folder);

    protected override Outcome Run(ParseResult parsed, LaunchSettings settings, int seed)
    {
        var into = parsed.GetRequiredValue(folder);
        var library = new SoundLibrary(ContentIndex.Shipped);
        var figures = new List<Figures>();

        foreach (var track in library.Tracks)
        {
            var music = library.Record(track) ?? throw new InvalidOperationException($"{track} has no score");
            figures.Add(Write(Path.Combine(into, "music", Path.GetFileName(track) + ".wav"), music.Left, music.Right));
        }

        // An effect is heard as the game plays it in the middle of the field: the same in both ears.
        var middle = Samples.Pan(0);
        foreach (var (path, recipe) in library.ReadRecipes().OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            var sound = recipe.Render();
            var (left, right) = (Scaled(sound, middle.X), Scaled(sound, middle.Y));
            figures.Add(Write(Path.Combine(into, "effects", path["Sounds/".Length..] + ".wav"), left, right));
        }

        foreach (var figure in figures)
            Console.WriteLine(figure);
        return new Outcome(new { Files = figures.Count }, true);
    }

    static float[] Scaled(float[] sound, float gain) => [.. sound.Select(sample => sample * gain)];

    static Figures Write(string path, float[] left, float[] right)
    {
        WaveFile.Write(path, left, right);
        Console.Error.WriteLine(path);
        return new Figures(
            Path.GetRelativePath(Directory.GetCurrentDirectory(), path),
            left.Length / (float)Samples.Rate,
            Loudness.Integrated(left, right),
            Loudness.Loudest(left, right, Moment),
            20 * MathF.Log10(MathF.Max(Samples.Peak(left), Samples.Peak(right))),
            10 * MathF.Log10(MathF.Max(Loudness.ShareAbove(left, HighBand), 1e-9f))
        );
    }

    /// <summary>Loudness in LUFS, peak in dBFS, and the energy above 8 kHz in decibels of the whole.</summary>
    sealed record Figures(string File, float Seconds, float Integrated, float Loudest100Ms, float Peak, float Above8k)
    {
        public override string ToString() =>
            $"{File, -40} {Seconds, 6:0.00} s  integrated {Integrated, 6:0.0}  loudest 100 ms {Loudest100Ms, 6:0.0}  "
            + $"peak {Peak, 6:0.0} dBFS  above 8 kHz {Above8k, 6:0.0} dB";
    }
}
