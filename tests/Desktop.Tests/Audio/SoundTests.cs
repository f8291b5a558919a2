using Bannerkeep.Desktop.Audio;
using Bannerkeep.Desktop.Audio.Music;
using Bannerkeep.Desktop.Audio.Synthesis;

namespace Bannerkeep.Desktop.Tests.Audio;

public class SoundTests
{
    static readonly SoundLibrary Library = new(ContentIndex.Shipped);

    public static TheoryData<string> Tracks => [.. Library.Tracks];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_track_is_long_enough_and_loops_without_a_click(string track)
    {
        var music = Assert.IsType<Recording>(Library.Record(track)).Left;

        Assert.InRange(music.Length / Samples.Rate, 45, 120);
        Assert.InRange(Samples.Peak(music), 0.3f, Mixer.Ceiling);
        Assert.InRange(MathF.Abs(music[0] - music[^1]), 0, 0.03f);
    }

    [Fact]
    public void Every_effect_is_heard_and_dies_away()
    {
        Assert.All(
            Library.ReadRecipes(),
            recipe =>
            {
                var sound = recipe.Value.Render();
                Assert.Equal(recipe.Value.Level, Samples.Peak(sound), 0.001f);
                Assert.InRange(MathF.Abs(sound[^1]), 0, 0.01f);
            }
        );
    }

    [Theory]
    [InlineData(Wave.Saw, "A2")]
    [InlineData(Wave.Pluck, "G3")]
    [InlineData(Wave.Pluck, "F#5")]
    public void A_note_is_in_tune(Wave wave, string note)
    {
        const int Periods = 20;
        var pitch = Pitches.Hertz(Pitches.Note(note));
        var sound = Synthesizer.Play([new Desktop.Audio.Synthesis.Layer { Wave = wave, Decay = 5 }], pitch);
        var expected = Periods * Samples.Rate / pitch;

        var lags = Enumerable.Range((int)(expected * 0.98f), (int)(expected * 0.04f));
        var mostAlike = lags.MaxBy(lag => Enumerable.Range(4000, 2000).Sum(i => sound[i] * sound[i + lag]));

        Assert.Equal(1, mostAlike / expected, 0.004f);
    }

    [Fact]
    public void A_crowd_of_loud_sounds_never_clips()
    {
        var mixer = new Mixer();
        for (var i = 0; i < 200; i++)
            mixer.Play([.. Enumerable.Repeat(1f, Samples.Rate)], Vector2.One);

        var frames = new Vector2[1000];
        mixer.Fill(frames);

        // The stream is held back for a moment, so that the limiter hears a peak before it lets it out.
        Assert.All(frames, frame => Assert.InRange(frame.X, 0, Mixer.Ceiling + 1e-5f));
        Assert.All(frames[100..], frame => Assert.InRange(frame.X, 0.5f, Mixer.Ceiling + 1e-5f));
    }

    [Fact]
    public void A_sound_too_loud_for_the_ceiling_is_turned_down_and_keeps_its_shape()
    {
        const float Pitch = 441;
        const int WholePeriods = 22000;
        var mixer = new Mixer();
        mixer.Play([.. Enumerable.Range(0, Samples.Rate).Select(i => 2 * Sine(Pitch, i))], Vector2.One);

        var frames = new Vector2[Samples.Rate / 2];
        mixer.Fill(frames);
        var settled = frames[^WholePeriods..].Select(frame => frame.X).ToArray();

        // Peaks pressed flat against the ceiling would ring at three times the pitch.
        Assert.InRange(Samples.Peak(settled), 0.85f, Mixer.Ceiling + 1e-5f);
        Assert.InRange(Strength(settled, 3 * Pitch) / Strength(settled, Pitch), 0, 1e-3f);
    }

    static double Phase(float pitch, int frame) => 2 * Math.PI * (pitch * (double)frame % Samples.Rate) / Samples.Rate;

    static float Sine(float pitch, int frame) => (float)Math.Sin(Phase(pitch, frame));

    static float Strength(float[] sound, float pitch)
    {
        var (real, imaginary) = (0.0, 0.0);
        foreach (var (frame, value) in sound.Index())
            (real, imaginary) = (
                real + value * Math.Cos(Phase(pitch, frame)),
                imaginary + value * Math.Sin(Phase(pitch, frame))
            );
        return (float)Math.Sqrt(real * real + imaginary * imaginary);
    }
}
