/*
 * Tests music from the score file to the mixer: how tracks form a set, how a Performance renders
 * it, how the Jukebox makes it ahead, and how the Mixer plays it and changes volume. Tests of sets
 * and of the jukebox use small scores that the constructor writes to a temporary folder, while
 * those that need real music take the shipped library. Jukeboxes here run without their own
 * thread, so a test must call MakeSome until it returns false before it looks at a stream.
 */
using Bannerkeep.Desktop.Audio;
using Bannerkeep.Desktop.Audio.Music;
using Bannerkeep.Desktop.Audio.Synthesis;

namespace Bannerkeep.Desktop.Tests.Audio;

public sealed class MusicTests : IDisposable
{
    /// <summary>
    /// Static because xUnit builds a new MusicTests for each test case, and the shipped library can
    /// serve them all.
    /// </summary>
    static readonly SoundLibrary Shipped = new(ContentIndex.Shipped);

    readonly string folder = Directory.CreateTempSubdirectory("bannerkeep-music-").FullName;
    readonly MemoryLog log = new();
    readonly SoundLibrary library;

    public MusicTests()
    {
        Write("Band", "pluck: { layers: [ { wave: Pluck, decay: 0.4 } ] }");
        // With 0, 2 and 10 the order of the numbers differs from that of the names, where Tune_10
        // would come before Tune_2.
        foreach (var (track, chord) in new[] { ("Tune_0", "C"), ("Tune_2", "Am"), ("Tune_10", "G") })
            Write(track, Tune(chord, "pluck"));
        Write("Alone", Tune("F", "pluck"));
        // The band above has no oboe, so this score can be found but not played.
        Write("Broken_0", Tune("C", "oboe"));
        library = new SoundLibrary(new ContentIndex(folder));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_set_is_played_on_from_its_track_in_the_order_of_the_numbers()
    {
        // From 2 the set goes on to 10 and then round to 0.
        Assert.Equal(
            [library.Piece("Music/Tune_2")!, library.Piece("Music/Tune_10")!, library.Piece("Music/Tune_0")!],
            library.SetFrom("Music/Tune_2")!
        );
        Assert.Equal([library.Piece("Music/Alone")!], library.SetFrom("Music/Alone")!);
        // There is a Tune_0 and a Tune_2, but a set cannot be entered at a number that has no
        // file.
        Assert.Null(library.SetFrom("Music/Tune_1"));
    }

    [Fact]
    public void Music_made_in_pieces_of_any_size_is_the_music_made_at_once()
    {
        var set = Shipped.SetFrom("Music/BattleScene_3")!;
        var frames = Samples.In(4);
        var whole = new Vector2[frames];
        new Performance(set, new Takes(Jukebox.TakesBytes)).Render(whole);

        // The Takes differ as well as the piece sizes, so the music must not depend on either.
        var pieces = new Performance(set, new Takes(1));
        var sizes = new Dice(seed: 3);
        var made = new Vector2[frames];
        for (var at = 0; at < frames; )
        {
            // The minimum trims the last piece, so that the pieces end exactly at the last frame.
            var size = Math.Min(frames - at, sizes.Range(1, 5000));
            pieces.Render(made.AsSpan(at, size));
            at += size;
        }

        // Two silent renderings would pass the comparison below.
        Assert.True(Samples.Peak([.. whole.Select(frame => frame.X)]) > 0.1f, "the opening is silent");
        Assert.Equal(whole, made);
    }

    [Fact]
    public void Asking_again_for_the_track_that_plays_starts_it_from_its_beginning()
    {
        using var jukebox = new Jukebox(library, log, onItsOwnThread: false);
        var fresh = new Vector2[Jukebox.ReadyFrames];
        // The reference is rendered without a jukebox, so all three openings are held against
        // music made directly.
        new Performance(library.SetFrom("Music/Tune_2")!, new Takes(Jukebox.TakesBytes)).Render(fresh);

        var openings = Enumerable
            .Range(0, 3)
            .Select(_ =>
            {
                // The first is made when asked for, and each later one is the opening that was made ahead meanwhile.
                var stream = jukebox.Start("Music/Tune_2");
                while (jukebox.MakeSome()) { }
                var heard = new Vector2[Jukebox.ReadyFrames];
                // A short read would leave zeros at the end of the buffer, so the count is checked
                // too.
                Assert.Equal(heard.Length, stream.Read(heard));
                return heard;
            })
            .ToList();

        Assert.All(openings, opening => Assert.Equal(fresh, opening));
    }

    [Fact]
    public void A_score_that_cannot_be_played_is_silent_and_named_and_the_others_still_play()
    {
        using var jukebox = new Jukebox(library, log, onItsOwnThread: false);

        var broken = jukebox.Start("Music/Broken_0");
        var unknown = jukebox.Start("Music/Nowhere_0");
        var tune = jukebox.Start("Music/Tune_0");
        while (jukebox.MakeSome()) { }

        Assert.Equal(0, broken.Buffered);
        Assert.Equal(0, unknown.Buffered);
        Assert.True(tune.Buffered >= Jukebox.ReadyFrames);
        // Single also proves that the unknown track logs nothing: the one line belongs to the
        // broken score.
        var (level, message) = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Error, level);
        Assert.Contains("Broken_0", message);
        Assert.Contains("oboe", message);
    }

    [Fact]
    public void A_deck_waits_until_a_second_of_its_music_is_made()
    {
        var music = new MusicStream(2 * Samples.Rate);
        // Half of what a deck waits for, so the first Fill must give silence although music is
        // there. The second Write makes up the whole amount.
        music.Write([.. Enumerable.Repeat(new Vector2(0.5f), Jukebox.ReadyFrames / 2)]);
        var mixer = new Mixer();
        mixer.FadeTo(music);

        var heard = new Vector2[Samples.Rate / 10];
        mixer.Fill(heard);
        Assert.All(heard, frame => Assert.Equal(Vector2.Zero, frame));

        music.Write([.. Enumerable.Repeat(new Vector2(0.5f), Jukebox.ReadyFrames / 2)]);
        mixer.Fill(heard);
        // Only the last frame is checked, which leaves the music room to fade in.
        Assert.True(heard[^1].X > 0, "the music never came in");
    }

    /// <summary>Each volume in turn, a thirtieth of a second apart, from the loudest moment of what it turns down on.</summary>
    [Theory]
    [InlineData(true, false, new[] { 0f })]
    [InlineData(true, false, new[] { 0.5f, 0.15f, 0.6f, 0f, 0.3f, 1f })]
    [InlineData(false, true, new[] { 0f })]
    [InlineData(false, true, new[] { 0.5f, 0.15f, 0.6f, 0f, 0.3f, 1f })]
    [InlineData(true, true, new[] { 0f, 1f, 0.5f })]
    [InlineData(true, true, new[] { 0f })]
    public void A_volume_moves_without_a_step_in_the_waveform(bool music, bool effects, float[] volumes)
    {
        const int Apart = Samples.Rate / 30;
        // The search for the loudest frame covers 3.5 seconds from 1.1, so it ends at 4.6. Six
        // volumes put the last change 5/30 of a second later, at about 4.77, still before the end
        // at 5.
        var (from, to) = (Samples.In(1.1), Samples.In(5));
        var opening = new Vector2[Samples.In(6)];
        new Performance(Shipped.SetFrom("Music/HomeScene_0")!, new Takes(Jukebox.TakesBytes)).Render(opening);
        float[] tone =
        [
            .. Enumerable.Range(0, 6 * Samples.Rate).Select(i => 0.5f * MathF.Sin(i * 441 * MathF.Tau / Samples.Rate)),
        ];

        // Fills up to each change and only then sets the new volume, so the changes must come in
        // rising order. The appended change at the end makes the last Fill reach the end of the
        // buffer; its volume is never heard. With no changes, that is the only Fill.
        Vector2[] Listen(IEnumerable<(int At, float Volume)> changes)
        {
            var mixer = new Mixer();
            var stream = new MusicStream(opening.Length);
            stream.Write(opening);
            if (music)
                mixer.FadeTo(stream);
            if (effects)
                mixer.Play(tone, Vector2.One);

            var heard = new Vector2[to];
            var at = 0;
            foreach (var (change, volume) in changes.Append((to, 1)))
            {
                mixer.Fill(heard.AsSpan(at, change - at));
                (at, mixer.MusicVolume, mixer.EffectVolume) = (
                    change,
                    music ? volume : mixer.MusicVolume,
                    effects ? volume : mixer.EffectVolume
                );
            }
            return heard;
        }

        var steady = Listen([]);
        // The first change comes where a step would be largest: where the sound is loudest once it has come through the
        // limiters, one for the music and two for the effects.
        var delay = music ? Mixer.LookaheadFrames : 2 * Mixer.LookaheadFrames;
        // The steady run shows when the peak is heard. Taking off the delay gives the frame at
        // which it went in, which is when the volume has to change.
        var loudest = Enumerable.Range(from, Samples.In(3.5)).MaxBy(i => MathF.Abs(steady[i].X)) - delay;
        var changed = Listen(volumes.Select((volume, index) => (loudest + index * Apart, volume)));

        // The largest step that the sound makes by itself, over the same time; the limiter may act a little differently.
        Assert.InRange(LargestStep(changed, from, to), 0, 1.05f * LargestStep(steady, from, to));
        // Only with both kinds turned down to 0 must the whole mix fall silent. Of the data above,
        // just the last row gets here.
        if (volumes is [.., 0] && music && effects)
        {
            // Counts from the last change, allows for the whole ramp and adds a hundredth of a
            // second.
            var silent = loudest + (volumes.Length - 1) * Apart + Mixer.VolumeRampFrames + Samples.Rate / 100;
            Assert.All(changed[silent..^1], frame => Assert.Equal(Vector2.Zero, frame));
        }
    }

    [Fact]
    public void A_player_who_has_turned_both_volumes_off_hears_digital_silence_from_the_start()
    {
        // Set before anything plays, so there is no ramp to wait for and the very first frame must
        // be zero.
        var mixer = new Mixer { MusicVolume = 0, EffectVolume = 0 };
        var music = new MusicStream(2 * Samples.Rate);
        // Filled to the brim, so that the silence cannot come from a deck still waiting for music.
        music.Write([.. Enumerable.Repeat(new Vector2(0.5f), music.Capacity)]);
        mixer.FadeTo(music);
        mixer.Play([.. Enumerable.Repeat(0.5f, Samples.Rate)], Vector2.One);

        var heard = new Vector2[Samples.Rate];
        mixer.Fill(heard);

        Assert.All(heard, frame => Assert.Equal(Vector2.Zero, frame));
    }

    /// <summary>A recording as the jukebox would have made it, to be heard from its beginning.</summary>
    public static MusicStream Streamed(Recording music, int seconds)
    {
        // The recording must be at least this many seconds long, or the indexing below throws.
        var stream = new MusicStream(seconds * Samples.Rate);
        stream.Write([.. Enumerable.Range(0, stream.Capacity).Select(i => new Vector2(music.Left[i], music.Right[i]))]);
        return stream;
    }

    /// <summary>
    /// Compares each frame with the next in both ears. The last pair is to - 2 and to - 1, so a
    /// buffer of exactly that length is enough.
    /// </summary>
    static float LargestStep(Vector2[] frames, int from, int to) =>
        Enumerable
            .Range(from, to - from - 1)
            .Max(i => MathF.Max(MathF.Abs(frames[i + 1].X - frames[i].X), MathF.Abs(frames[i + 1].Y - frames[i].Y)));

    /// <summary>
    /// The smallest score these tests need: one section that plays the chord twice on one
    /// instrument. The instrument has to be named in the Band file for the score to be playable.
    /// </summary>
    static string Tune(string chord, string instrument) =>
        $"tempo: 240\nform: a\nsections:\n  a:\n    chords: {chord} {chord}\n    staves:\n      - {{ on: {instrument}, play: \"1 3 5 8\" }}\n";

    /// <summary>
    /// The library knows the file by its path without the extension: Tune_2 is asked for as
    /// Music/Tune_2.
    /// </summary>
    void Write(string track, string yaml)
    {
        Directory.CreateDirectory(Path.Combine(folder, "Music"));
        File.WriteAllText(Path.Combine(folder, "Music", track + ".yaml"), yaml);
    }
}
