/*
 * Splits a signal into low and high parts, one sample per call, carrying two states onward, so
 * each signal needs its own instance.
 */
namespace Bannerkeep.Desktop.Audio.Synthesis;

/// <summary>A state-variable filter, which stays stable while its cut-off sweeps.</summary>
sealed class Filter(float resonance)
{
    const float HighestCutoff = 0.45f * Samples.Rate;

    float bandState;
    float lowState;

    public (float Low, float High) Run(float input, float cutoff)
    {
        // The tangent shoots up towards half the rate, hence the cap at 19845 Hz.
        var gain = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / Samples.Rate);
        var damping = 1 / resonance + gain;
        var high = (input - damping * bandState - lowState) / (1 + gain * damping);
        var band = gain * high + bandState;
        var low = gain * band + lowState;
        (bandState, lowState) = (band + gain * high, low + gain * band);
        return (low, high);
    }
}
