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

        Assert.All(frames, frame => Assert.InRange(frame.X, 0.5f, Mixer.Ceiling + 1e-5f));
    }
}
