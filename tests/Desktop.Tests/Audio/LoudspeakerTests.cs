/*
 * Plays one sound through Loudspeakers twice, at a position and without one, and compares what
 * comes out of the mixer sample by sample. Each hearing gets its own mixer and speakers, so
 * nothing carries over.
 */
using Bannerkeep.Desktop.Audio;
using Bannerkeep.Desktop.Audio.Synthesis;

namespace Bannerkeep.Desktop.Tests.Audio;

public class LoudspeakerTests
{
    [Fact]
    public void A_sound_placed_on_the_field_plays_at_its_own_pitch()
    {
        float[] blow = [.. Enumerable.Range(0, Samples.Rate / 4).Select(i => 0.4f * MathF.Sin(i * 0.07f))];
        var (placed, unplaced) = (Heard(Vector3.Zero), Heard(null));

        Assert.Equal(unplaced, placed);
        // Two silent outputs would also be equal, so this shows that something was heard.
        Assert.True(Samples.Peak(unplaced) > 0.1f);

        float[] Heard(Vector3? position)
        {
            var mixer = new Mixer();
            var speakers = new Loudspeakers(ContentIndex.Shipped, new MemoryLog(), mixer);
            speakers.Keep("blow", blow);
            speakers.Play("blow", 1, position);

            var frames = new Vector2[Samples.Rate / 2];
            mixer.Fill(frames);
            return [.. frames.Select(frame => frame.X)];
        }
    }
}
