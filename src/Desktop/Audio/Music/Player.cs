using Bannerkeep.Desktop.Audio.Synthesis;

namespace Bannerkeep.Desktop.Audio.Music;

/// <summary>
/// Plays the strokes of a score as a person would: no two alike. Each stroke comes a little harder or softer, and is one of
/// a few takes that differ a shade in pitch and length. The score alone decides which, so a piece sounds the same each time.
/// </summary>
public sealed class Player(Score score)
{
    const int Takes = 3;
    const float ForceSpread = 0.12f;

    /// <summary>About three cents: enough to tell two strokes apart, too little to sound out of tune.</summary>
    const float PitchSpread = 0.0018f;
    const float LengthSpread = 0.05f;

    readonly Dice dice = new(Seed(score));

    /// <summary>Which take the next stroke is, and how hard it is struck, from 1 - 0.12 to 1 + 0.12.</summary>
    public (int Take, float Force) Draw()
    {
        var take = dice.Range(0, Takes);
        return (take, 1 + dice.Range(-ForceSpread, ForceSpread));
    }

    /// <summary>The sound of one stroke, and how hard it is struck.</summary>
    public (float[] Sound, float Force) Strike(Instrument instrument, float pitch, float seconds)
    {
        var (take, force) = Draw();
        return (Sound(instrument, pitch, seconds, take), force);
    }

    /// <summary>The same arguments always make the same sound, so a take can be made again rather than kept.</summary>
    public static float[] Sound(Instrument instrument, float pitch, float seconds, int take)
    {
        // The first take is the stroke as written, so that a score with one stroke of a kind is played as written.
        var shade = take == 0 ? 0 : (take % 2 == 0 ? 1 : -1);
        return Synthesizer.Play(
            instrument.Layers,
            pitch * (1 + shade * PitchSpread),
            seconds * (1 - shade * LengthSpread)
        );
    }

    /// <summary>The same for every run of the game, unlike a string's own hash.</summary>
    static int Seed(Score score)
    {
        var seed = (uint)2166136261;
        foreach (var letter in score.Form + score.Tempo + string.Join(' ', score.Sections.Keys))
            seed = (seed ^ letter) * 16777619;
        return (int)seed;
    }
}
