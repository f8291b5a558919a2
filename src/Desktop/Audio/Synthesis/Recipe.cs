namespace Bannerkeep.Desktop.Audio.Synthesis;

/// <summary>How to make one sound effect.</summary>
public sealed class Recipe
{
    /// <summary>The window over which an effect's loudness is heard: about as long as a blow.</summary>
    public const double Moment = 0.1;

    const float ReverbTail = 1.1f;
    const int Rounds = 4;

    /// <summary>The share of the level under which a sample is left as it is.</summary>
    const float Knee = 0.6f;

    public List<Layer> Layers { get; init; } = [];

    /// <summary>The peak of the finished sound; with a <see cref="Loudness"/>, the most it may reach.</summary>
    public float Level { get; init; } = 0.6f;

    /// <summary>How loud its loudest moment is heard in the middle of the field, in LUFS, at a volume of 1.</summary>
    public float? Loudness { get; init; }

    /// <summary>How much hall is added.</summary>
    public float Hall { get; init; }

    public float[] Render()
    {
        var samples = Synthesizer.Play(Layers);
        if (Hall > 0)
        {
            Array.Resize(ref samples, samples.Length + Samples.In(ReverbTail));
            new Reverb().AddTo(samples, Hall);
        }

        if (Loudness is { } target)
            MakeAsLoudAs(samples, target);
        else
            Samples.Normalize(samples, Level);
        return samples;
    }

    /// <summary>
    /// Loud short sounds have sharp peaks: what would pass the level is rounded off above a knee, and the rest made up,
    /// until the sound is as loud as it should be or its peak is at the level.
    /// </summary>
    void MakeAsLoudAs(float[] samples, float target)
    {
        var knee = Knee * Level;
        for (var round = 0; round <= Rounds; round++)
        {
            var heard = HeardLoudness(samples);
            if (heard <= Audio.Loudness.Silence)
                return;

            var gain = MathF.Pow(10, (target - heard) / 20);
            if (round == Rounds)
                gain = MathF.Min(gain, Level / Samples.Peak(samples));
            foreach (ref var sample in samples.AsSpan())
                sample = Round(sample * gain);
        }

        float Round(float sample) =>
            MathF.Abs(sample) <= knee
                ? sample
                : MathF.CopySign(
                    knee + (Level - knee) * MathF.Tanh((MathF.Abs(sample) - knee) / (Level - knee)),
                    sample
                );
    }

    /// <summary>As the game plays it in the middle: the same in both ears, each at the gain of an even pan.</summary>
    public static float HeardLoudness(float[] sound)
    {
        var ear = Samples.Pan(0).X;
        var heard = sound.Select(sample => sample * ear).ToArray();
        return Audio.Loudness.Loudest(heard, heard, Moment);
    }
}
