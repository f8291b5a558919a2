namespace Bannerkeep.Desktop.Audio.Synthesis;

/// <summary>Arithmetic on runs of samples.</summary>
public static class Samples
{
    public const int Rate = 44100;

    public static int In(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    public static void Normalize(Span<float> samples, float level)
    {
        var peak = Peak(samples);
        if (peak == 0)
            return;

        foreach (ref var sample in samples)
            sample *= level / peak;
    }

    /// <summary>Adds a sound from a position on. What runs past the end comes round to the start, as in a loop.</summary>
    public static void Add(Span<float> into, int at, ReadOnlySpan<float> sound, float gain)
    {
        foreach (var sample in sound)
        {
            if (at >= into.Length)
                at %= into.Length;
            into[at++] += sample * gain;
        }
    }

    /// <summary>The gains of the two ears for a place from -1 (left) to 1, equally loud wherever it is.</summary>
    public static Vector2 Pan(float place)
    {
        var (right, left) = MathF.SinCos((Math.Clamp(place, -1, 1) + 1) * MathF.PI / 4);
        return new Vector2(left, right);
    }
}
