/*
 * Checks the shipped sounds and the code that makes and mixes them. One group renders each track,
 * effect or instrument and measures loudness, peaks, repeats and treble. Another feeds signals
 * with a known answer to the loudness meter, the synthesizer and the Mixer, and measures what
 * comes back. The helpers at the end supply exact sine waves, the steps between samples and the
 * strength of a single pitch. Most limits are inequalities with a small margin, since filters and
 * limiters change the samples slightly.
 */
using Bannerkeep.Desktop.Audio;
using Bannerkeep.Desktop.Audio.Music;
using Bannerkeep.Desktop.Audio.Synthesis;

namespace Bannerkeep.Desktop.Tests.Audio;

public class SoundTests
{
    /// <summary>
    /// Must stay above BattleTrackNames: static fields are initialized in the order of the text,
    /// and that one reads this.
    /// </summary>
    static readonly SoundLibrary Library = new(ContentIndex.Shipped);

    public static TheoryData<string> Tracks => [.. Library.Tracks];

    static readonly List<string> BattleTrackNames = [.. Library.Tracks.Where(track => track.Contains("Battle"))];

    public static TheoryData<string> BattleTracks => [.. BattleTrackNames];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_track_is_as_loud_as_every_other_and_loops_without_a_click(string track)
    {
        var music = Assert.IsType<Recording>(Library.Record(track));

        // Whole-number division drops the fraction, so a track of 120.9 seconds still counts as
        // 120.
        Assert.InRange(music.Left.Length / Samples.Rate, 45, 120);
        var loudness = Loudness.Integrated(music.Left, music.Right);
        // The message gives the correction with its sign: a track 0.5 LU too quiet is told +0.50
        // dB.
        Assert.True(
            MathF.Abs(loudness - Recording.Loudness) <= 0.3f,
            $"{track} is heard at {loudness:0.00} LUFS: change its master by {Recording.Loudness - loudness:+0.00;-0.00} dB"
        );
        Assert.InRange(MathF.Max(Samples.Peak(music.Left), Samples.Peak(music.Right)), 0.3f, Recording.Peak + 1e-4f);
        // When the track loops, the last sample is followed by the first, so a large gap between
        // them would be heard as a click.
        Assert.InRange(MathF.Abs(music.Left[0] - music.Left[^1]), 0, 0.03f);
    }

    [Theory]
    [MemberData(nameof(BattleTracks))]
    public void No_section_of_a_battle_track_is_a_copy_of_another(string track)
    {
        var music = Assert.IsType<Recording>(Library.Record(track));

        // Comparing the starts takes each pair once and never a passage with itself. Names are not
        // compared, so two passages of the same section must differ too.
        var pairs =
            from first in music.Passages
            from second in music.Passages
            where first.Start < second.Start && first.Length == second.Length
            select (first, second);
        // What rings on from the section before is left out: past it, a copy would be equal to the last sample.
        var ringing = Samples.In(3);
        foreach (var (first, second) in pairs)
        {
            // Needs passages of at least three seconds, as a negative count makes Range throw. One
            // sample that differs by more than 0.01 is enough to tell two passages apart.
            var difference = Enumerable
                .Range(ringing, first.Length - ringing)
                .Max(i => MathF.Abs(music.Left[first.Start + i] - music.Left[second.Start + i]));
            Assert.True(difference > 0.01f, $"{second.Section} at {second.Start} repeats {first.Section}");
        }
    }

    [Fact]
    public void Battle_tracks_differ_in_form()
    {
        // A form is the names of its passages in order, such as "a b a". Two tracks with equal
        // strings would lower the distinct count.
        var forms = BattleTrackNames.Select(track =>
            string.Join(' ', Library.Record(track)!.Passages.Select(passage => passage.Section))
        );

        Assert.Equal(BattleTrackNames.Count, forms.Distinct().Count());
    }

    [Fact]
    public void A_stroke_varies_each_time_it_recurs_and_the_score_decides_how()
    {
        var score = new Score { Form = "a", Tempo = 100 };
        var band = Yaml.Read<Dictionary<string, Instrument>>(ContentIndex.Shipped.Find("Music/Band", ".yaml")!);
        // Two players with the same score, each struck six times alike: what varies within one
        // must recur exactly in the other.
        var (first, again) = (new Player(score), new Player(score));

        var strokes = Enumerable.Range(0, 6).Select(_ => first.Strike(band["lute"], 220, 0.5f)).ToList();
        var replayed = Enumerable.Range(0, 6).Select(_ => again.Strike(band["lute"], 220, 0.5f)).ToList();

        Assert.Equal(strokes.Select(stroke => stroke.Force), replayed.Select(stroke => stroke.Force));
        Assert.All(strokes.Zip(replayed), pair => Assert.Equal(pair.First.Sound, pair.Second.Sound));
        // Six strokes make five neighbouring pairs. In each pair the force, the sound or both must
        // change.
        Assert.All(
            strokes.Zip(strokes.Skip(1)),
            pair =>
                Assert.False(pair.First.Force == pair.Second.Force && pair.First.Sound.SequenceEqual(pair.Second.Sound))
        );
        // The check above would pass if the force alone varied, so this asks for at least two
        // different recordings among the six.
        Assert.True(
            strokes.Select(stroke => stroke.Sound).Distinct(new SameSamples()).Count() > 1,
            "every take is the same"
        );
    }

    [Fact]
    public void Every_effect_is_as_loud_as_its_recipe_says_and_dies_away()
    {
        Assert.All(
            Library.ReadRecipes(),
            recipe =>
            {
                var sound = recipe.Value.Render();
                var peak = Samples.Peak(sound);
                Assert.InRange(peak, 0.05f, recipe.Value.Level + 1e-4f);
                // A sound whose peak has come up to its level is not held to its loudness. With a
                // level of 0.8, a peak of 0.795 skips the check and one of 0.7 is checked to
                // within 1.
                if (recipe.Value.Loudness is { } loudness && peak < recipe.Value.Level - 0.01f)
                    Assert.Equal(loudness, Recipe.HeardLoudness(sound), 1f);
                // The sound simply ends here, so a last sample far from zero would click.
                Assert.InRange(MathF.Abs(sound[^1]), 0, 0.01f);
            }
        );
    }

    [Fact]
    public void No_effect_or_instrument_carries_most_of_its_energy_above_8_kHz()
    {
        var band = Yaml.Read<Dictionary<string, Instrument>>(ContentIndex.Shipped.Find("Music/Band", ".yaml")!);
        // The key travels with each sound, so that a failure says which effect or instrument it
        // was. Instruments are all tried on the same note, 440 Hz at half strength.
        var sounds = Library
            .ReadRecipes()
            .Select(recipe => (recipe.Key, Sound: recipe.Value.Render()))
            .Concat(band.Select(player => (player.Key, Sound: Synthesizer.Play(player.Value.Layers, 440, 0.5f))));

        Assert.All(sounds, sound => Assert.InRange(Loudness.ShareAbove(sound.Sound, 8000), 0, 0.5f));
    }

    /// <summary>Known signals and what a loudness meter must read for them.</summary>
    [Theory]
    [InlineData(-23, 20, -23, -23)]
    [InlineData(-33, 20, -33, -33)]
    [InlineData(-36, 20, -23, -23)]
    [InlineData(-72, 20, -23, -23)]
    public void The_loudness_meter_reads_what_a_standard_meter_reads(float quiet, int seconds, float loud, float reads)
    {
        // A 1 kHz sine in both ears, quiet for a quarter of the time at each end and loud between: the quiet parts fall
        // under the gate when they are more than 10 LU under the rest.
        var sound = Enumerable
            .Range(0, seconds * Samples.Rate)
            .Select(i =>
            {
                // Of 20 seconds, the first and last 5 are quiet and the 10 between are loud. In
                // the third case the quiet parts lie 13 dB under the loud one and are left out, so
                // the meter reads -23.
                var level = i < seconds * Samples.Rate / 4 || i >= 3 * seconds * Samples.Rate / 4 ? quiet : loud;
                // Turns decibels into amplitude: -20 gives 0.1. The sine's power is 3 dB under its
                // peak, and the second ear adds those 3 dB again, which is why level and reading
                // agree.
                return MathF.Pow(10, level / 20) * Sine(1000, i);
            })
            .ToArray();

        Assert.Equal(reads, Loudness.Integrated(sound, sound), 0.2f);
    }

    [Fact]
    public void A_stopped_effect_fades_instead_of_breaking_off()
    {
        var mixer = new Mixer();
        mixer.Play([.. Enumerable.Range(0, Samples.Rate).Select(i => 0.5f * Sine(441, i))], Vector2.One);

        var before = new Vector2[Samples.Rate / 10 + 25];
        mixer.Fill(before);
        mixer.StopEffects();
        var after = new Vector2[Samples.Rate / 10];
        mixer.Fill(after);

        // Joined into one signal, so that the step across the moment of stopping is measured too.
        var heard = before.Concat(after).Select(frame => frame.X).ToArray();
        // The tone's own largest step, taken before the stop, is the yardstick for the whole.
        var largestStep = Steps(heard[..before.Length]).Max();
        Assert.InRange(Steps(heard).Max(), 0, largestStep * 1.05f);
        // Once the fade and 200 more frames are over, nothing of the tone may be left.
        Assert.InRange(Samples.Peak(after.Skip(Mixer.StopFrames + 200).Select(frame => frame.X).ToArray()), 0, 1e-6f);
    }

    [Fact]
    public void A_melee_turns_itself_down_and_leaves_the_music_alone()
    {
        // A twentieth of a second. The loop runs 80 of these, one second of music alone and three
        // with blows, which stays within the 5 seconds in each stream.
        const int Window = Samples.Rate / 20;
        var music = Assert.IsType<Recording>(Library.Record("Music/HomeScene_0"));
        var blows = Library
            .ReadRecipes()
            .Where(recipe => recipe.Key.Contains("hit_"))
            .Select(recipe => recipe.Value.Render())
            .ToList();
        // Both mixers get the same music and are filled in step, so the blows are the only
        // difference between them.
        var (alone, amid) = (new Mixer(), new Mixer());
        alone.FadeTo(MusicTests.Streamed(music, seconds: 5));
        amid.FadeTo(MusicTests.Streamed(music, seconds: 5));

        // The music comes up first; then, for three seconds, a blow lands every 20 ms.
        var (quiet, loud) = (new Vector2[Window], new Vector2[Window]);
        var leastGain = 1f;
        for (var window = 0; window < 80; window++)
        {
            // All the blows start together at the opening of each window, on top of those still
            // sounding.
            if (window >= 20)
                foreach (var blow in blows)
                    amid.Play(blow, Vector2.One);
            alone.Fill(quiet);
            amid.Fill(loud);
            if (window >= 20)
                leastGain = MathF.Min(leastGain, MusicGain(quiet, loud));
        }

        // What of the music is in the mix, against the music alone: the blows are unrelated to it, and average out. Had the
        // blows and the music shared one limiter, the music would be 18 dB down; here it is less than 2.5 dB down.
        Assert.InRange(leastGain, 0.75f, 1.2f);

        // Projects the mix onto the music. If the mix is g times the music plus something
        // unrelated, the unrelated part sums to about zero and g remains: music at half volume
        // gives 0.5. A window must hold some music, since its energy is the divisor.
        static float MusicGain(Vector2[] music, Vector2[] mix) =>
            music.Zip(mix).Sum(pair => Vector2.Dot(pair.First, pair.Second))
            / music.Sum(frame => frame.LengthSquared());
    }

    /// <summary>
    /// Compares recordings by their samples, where Distinct would otherwise compare array
    /// references.
    /// </summary>
    sealed class SameSamples : IEqualityComparer<float[]>
    {
        public bool Equals(float[]? x, float[]? y) => x is not null && y is not null && x.SequenceEqual(y);

        /// <summary>
        /// Equal recordings have equal lengths, so the hash is valid. Those of one length collide,
        /// and Equals then decides.
        /// </summary>
        public int GetHashCode(float[] samples) => samples.Length;
    }

    /// <summary>
    /// Gives one value fewer than there are samples: 0, 0.2, 0.1 makes steps of 0.2 and 0.1.
    /// </summary>
    static IEnumerable<float> Steps(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a));

    [Theory]
    [InlineData(Wave.Saw, "A2")]
    [InlineData(Wave.Pluck, "G3")]
    [InlineData(Wave.Pluck, "F#5")]
    public void A_note_is_in_tune(Wave wave, string note)
    {
        // Measuring the length of 20 periods instead of one makes the error of a whole-frame lag
        // 20 times smaller.
        const int Periods = 20;
        var pitch = Pitches.Hertz(Pitches.Note(note));
        var sound = Synthesizer.Play([new Desktop.Audio.Synthesis.Layer { Wave = wave, Decay = 5 }], pitch);
        var expected = Periods * Samples.Rate / pitch;

        // The second argument is a count, so the search runs from 98 to 102 percent of the
        // expected lag.
        var lags = Enumerable.Range((int)(expected * 0.98f), (int)(expected * 0.04f));
        // A periodic sound matches itself best when shifted by whole periods, so the lag with the
        // largest sum of products is the measured length. The sound must last at least 6000 frames
        // beyond the longest lag.
        var mostAlike = lags.MaxBy(lag => Enumerable.Range(4000, 2000).Sum(i => sound[i] * sound[i + lag]));

        // A ratio of 1.004 is about 7 cents, a small part of a semitone.
        Assert.Equal(1, mostAlike / expected, 0.004f);
    }

    [Fact]
    public void A_crowd_of_loud_sounds_never_clips()
    {
        var mixer = new Mixer();
        // Unlimited, these would add up to 200 in each ear.
        for (var i = 0; i < 200; i++)
            mixer.Play([.. Enumerable.Repeat(1f, Samples.Rate)], Vector2.One);

        var frames = new Vector2[1000];
        mixer.Fill(frames);

        // The effects and then the whole are held back for a moment, so that each limiter hears a peak before it lets it out.
        Assert.All(frames, frame => Assert.InRange(frame.X, 0, Mixer.Ceiling + 1e-5f));
        // After the delay the crowd must be loud as well as under the ceiling, so a limiter that
        // merely mutes would fail.
        Assert.All(frames[200..], frame => Assert.InRange(frame.X, 0.5f, Mixer.Ceiling + 1e-5f));
    }

    [Fact]
    public void A_sound_too_loud_for_the_ceiling_is_turned_down_and_keeps_its_shape()
    {
        const float Pitch = 441;
        // Strength separates two pitches cleanly only over whole periods of both, so a new Pitch
        // or sample rate needs this number checked again.
        const int WholePeriods = 22000;
        var mixer = new Mixer();
        mixer.Play([.. Enumerable.Range(0, Samples.Rate).Select(i => 2 * Sine(Pitch, i))], Vector2.One);

        var frames = new Vector2[Samples.Rate / 2];
        mixer.Fill(frames);
        // Taken from the end, so that the limiter's first reaction is left out.
        var settled = frames[^WholePeriods..].Select(frame => frame.X).ToArray();

        // Peaks pressed flat against the ceiling would ring at three times the pitch.
        Assert.InRange(Samples.Peak(settled), Mixer.EffectsCeiling - 0.05f, Mixer.EffectsCeiling + 1e-5f);
        Assert.InRange(Strength(settled, 3 * Pitch) / Strength(settled, Pitch), 0, 1e-3f);
    }

    /// <summary>
    /// The remainder drops whole turns before the multiplication, so the angle stays small and
    /// exact even for late frames. At frame Samples.Rate a pitch of 1000 has made 1000 full turns,
    /// and the phase is 0 again.
    /// </summary>
    static double Phase(float pitch, int frame) => 2 * Math.PI * (pitch * (double)frame % Samples.Rate) / Samples.Rate;

    static float Sine(float pitch, int frame) => (float)Math.Sin(Phase(pitch, frame));

    /// <summary>
    /// Correlates the sound with a cosine and a sine of the pitch, as one bin of a Fourier
    /// transform does. Using both makes the result independent of where the wave starts. It grows
    /// with the length of the sound, so only ratios over the same samples mean anything.
    /// </summary>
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
