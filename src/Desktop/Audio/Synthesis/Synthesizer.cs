/*
 * Mixes a sound from its layers. Every layer yields one stroke per pitch, each stroke is rendered
 * alone as an oscillator shaped by optional filters and an envelope, and the strokes are then
 * added into one buffer at their start offsets. They all draw on one noise source, so the order of
 * rendering is part of the result.
 */
namespace Bannerkeep.Desktop.Audio.Synthesis;

/// <summary>Turns layers into samples. The same layers always give the same sound.</summary>
public static class Synthesizer
{
    /// <summary>A decay ends 40 dB down: e to the minus this.</summary>
    const float DecayDepth = 4.6f;

    /// <summary>The last moments fade to nothing, or the cut would click.</summary>
    const float Taper = 0.008f;

    /// <param name="hold">How long the note lasts; by default as each layer says.</param>
    public static float[] Play(IEnumerable<Layer> layers, float pitch = 440, float? hold = null)
    {
        var noise = new Dice((int)pitch);
        // The list renders each stroke once. Left lazy, the query would run again for the mixing
        // below, with the noise already advanced.
        var strokes = (
            from layer in layers
            from stroke in PitchesOf(layer, pitch).Index()
            select (
                At: Samples.In(layer.Delay + stroke.Index * layer.Every),
                Sound: Stroke(layer, stroke.Item * layer.Ratio, hold ?? layer.Hold, noise),
                Gain: layer.Gain * MathF.Pow(layer.Fade, stroke.Index)
            )
        ).ToList();

        // The buffer reaches the end of whichever stroke finishes last; with no strokes it is
        // empty.
        var samples = new float[strokes.Select(stroke => stroke.At + stroke.Sound.Length).DefaultIfEmpty().Max()];
        foreach (var (at, sound, gain) in strokes)
            Samples.Add(samples, at, sound, gain);
        return samples;
    }

    /// <summary>
    /// Notes win over the layer's own pitch, which wins over the caller's. Repeat counts only where
    /// there are no notes.
    /// </summary>
    static IEnumerable<float> PitchesOf(Layer layer, float pitch) =>
        layer.Notes?.Split(' ').Select(name => Pitches.Hertz(Pitches.Note(name)))
        ?? Enumerable.Repeat(layer.Pitch ?? pitch, layer.Repeat);

    static float[] Stroke(Layer layer, float pitch, float hold, Dice noise)
    {
        // Only a sustained layer heeds the hold. Without sustain, an attack of 0.01 and a decay of
        // 0.2 last 0.21 seconds.
        var length = layer.Sustain > 0 ? hold + layer.Release : layer.Attack + layer.Decay;
        var samples = new float[Samples.In(length)];
        var oscillator = new Oscillator(layer, pitch, noise);
        var (lowpass, highpass) = (new Filter(layer.Resonance), new Filter(layer.Resonance));
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / (float)Samples.Rate;
            var sample = oscillator.Next(time);
            // The cutoff glides by equal ratios: from 8000 to 2000 it passes 4000 halfway.
            if (layer.Lowpass is { } cutoff)
                sample = lowpass.Run(sample, cutoff.X * MathF.Pow(cutoff.Y / cutoff.X, time / length)).Low;
            if (layer.Highpass > 0)
                sample = highpass.Run(sample, layer.Highpass).High;
            samples[i] = sample * Envelope(layer, time, hold) * MathF.Min(1, (length - time) / Taper);
        }
        return samples;
    }

    static float Envelope(Layer layer, float time, float hold)
    {
        // After one full decay towards a sustain of 0.5 the level is about 0.505. A zero attack
        // skips the division and starts at full level.
        var level =
            time < layer.Attack
                ? time / layer.Attack
                : float.Lerp(layer.Sustain, 1, MathF.Exp(-DecayDepth * (time - layer.Attack) / layer.Decay));
        return layer.Sustain > 0 && time > hold
            ? level * MathF.Exp(-DecayDepth * (time - hold) / layer.Release)
            : level;
    }
}
