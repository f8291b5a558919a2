namespace Bannerkeep.Desktop.Audio.Synthesis;

/// <summary>The raw wave of one stroke of a layer.</summary>
sealed class Oscillator(Layer layer, float pitch, Dice noise)
{
    /// <summary>A player leans into a vibrato; it is not there from the start.</summary>
    const float VibratoOnset = 0.25f;
    const float GlideSteepness = 3;

    readonly float[] pluckedString = layer.Wave == Wave.Pluck ? Pluck(Samples.Rate / pitch, noise) : [];
    float phase;
    float ringPhase;
    float lastOnString;
    int position;

    public float Next(float time)
    {
        var step = PitchAt(time) / Samples.Rate;
        phase = (phase + step) % 1;
        ringPhase = (ringPhase + step * layer.Ring.X) % 1;
        return layer.Wave switch
        {
            Wave.Sine => MathF.Sin(
                MathF.Tau * phase + layer.Ring.Y * MathF.Exp(-2 * time / layer.Decay) * MathF.Sin(MathF.Tau * ringPhase)
            ),
            Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            Wave.Pluck => Vibrate(),
            _ => noise.Range(-1f, 1f),
        };
    }

    float PitchAt(float time)
    {
        var glide = float.Lerp(layer.Glide.X, 1, MathF.Exp(-GlideSteepness * time / layer.Glide.Y));
        var vibrato =
            layer.Vibrato.Y * MathF.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * layer.Vibrato.X * time);
        return pitch * glide * (1 + vibrato);
    }

    /// <summary>A ramp whose jump is rounded over one sample, so that high notes do not alias.</summary>
    static float Saw(float phase, float step)
    {
        var rounding =
            phase < step ? -Square(1 - phase / step)
            : phase > 1 - step ? Square(1 + (phase - 1) / step)
            : 0;
        return 2 * phase - 1 - rounding;

        static float Square(float value) => value * value;
    }

    // Karplus-Strong: noise goes round a loop that dulls it a little each time.
    static float[] Pluck(float period, Dice noise)
    {
        var displacement = Enumerable.Range(0, (int)(period - 0.1f)).Select(_ => noise.Range(-1f, 1f)).ToArray();
        var drift = displacement.Average();
        return [.. displacement.Select(sample => sample - drift)];
    }

    float Vibrate()
    {
        // Weighting the two samples makes up the fraction of a period that the loop's whole length lacks.
        var sample = pluckedString[position];
        var fraction = Math.Clamp(Samples.Rate / pitch - pluckedString.Length, 0.1f, 0.9f);
        pluckedString[position] = float.Lerp(sample, lastOnString, fraction);
        (lastOnString, position) = (sample, (position + 1) % pluckedString.Length);
        return sample;
    }
}
