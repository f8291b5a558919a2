using Bannerkeep.Desktop.Audio.Synthesis;

namespace Bannerkeep.Desktop.Audio;

/// <summary>
/// How loud a sound is to the ear, in LUFS: the signal is weighted as a head hears it (a lift above 1.5 kHz, nothing below
/// 40 Hz), and its power is taken over blocks of 400 ms, of which silences and the quietest moments are left out.
/// </summary>
public static class Loudness
{
    public const float Silence = -70;

    const double BlockSeconds = 0.4;
    const int BlocksOverlapping = 4;
    const float RelativeGate = -10;
    const double Offset = -0.691;

    /// <summary>The loudness of a whole piece, which a player compares with the piece before it.</summary>
    public static float Integrated(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        var blocks = Blocks(left, right, BlockSeconds);
        var heard = blocks.Where(power => Lufs(power) > Silence).ToList();
        if (heard.Count == 0)
            return Silence;

        var gate = Lufs(heard.Average()) + RelativeGate;
        var counted = heard.Where(power => Lufs(power) > gate).DefaultIfEmpty(0).Average();
        return (float)Lufs(counted);
    }

    /// <summary>The loudest moment of a sound, over a window of that many seconds.</summary>
    public static float Loudest(ReadOnlySpan<float> left, ReadOnlySpan<float> right, double seconds) =>
        (float)Math.Max(Lufs(Blocks(left, right, seconds).DefaultIfEmpty(0).Max()), Silence);

    /// <summary>The share of a sound's energy above a frequency, from a steep high-pass.</summary>
    public static float ShareAbove(ReadOnlySpan<float> samples, float hertz)
    {
        var (first, second) = (Biquad.HighPass(hertz), Biquad.HighPass(hertz));
        var (all, above) = (0.0, 0.0);
        foreach (var sample in samples)
        {
            var high = second.Run(first.Run(sample));
            (all, above) = (all + sample * (double)sample, above + high * high);
        }
        return all == 0 ? 0 : (float)(above / all);
    }

    static double Lufs(double power) => power <= 0 ? double.NegativeInfinity : Offset + 10 * Math.Log10(power);

    /// <summary>The weighted power of each window, a quarter of a window apart.</summary>
    static List<double> Blocks(ReadOnlySpan<float> left, ReadOnlySpan<float> right, double seconds)
    {
        var length = Math.Max(1, Samples.In(seconds));
        var hop = Math.Max(1, length / BlocksOverlapping);
        var power = new double[left.Length + 1];
        var channels = new[] { (Weighting.ForEar(), left.ToArray()), (Weighting.ForEar(), right.ToArray()) };
        for (var i = 0; i < left.Length; i++)
        {
            var sum = 0.0;
            foreach (var (weighting, channel) in channels)
            {
                var weighted = weighting.Run(channel[i]);
                sum += weighted * weighted;
            }
            power[i + 1] = power[i] + sum;
        }

        var blocks = new List<double>();
        for (var start = 0; start + length <= left.Length; start += hop)
            blocks.Add((power[start + length] - power[start]) / length);
        if (blocks.Count == 0 && left.Length > 0)
            blocks.Add(power[left.Length] / length);
        return blocks;
    }

    /// <summary>The ear's weighting: a shelf that lifts the highs, and a high-pass under the lows.</summary>
    sealed class Weighting(Biquad shelf, Biquad highPass)
    {
        public static Weighting ForEar() => new(Biquad.Shelf(), Biquad.HighPass(38.135f, 0.5003f));

        public double Run(double sample) => highPass.Run(shelf.Run(sample));
    }

    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        const double ButterworthQ = 0.7071;
        double x1,
            x2,
            y1,
            y2;

        public static Biquad HighPass(float hertz, double q = ButterworthQ)
        {
            var k = Math.Tan(Math.PI * hertz / Samples.Rate);
            var a0 = 1 + k / q + k * k;
            return new Biquad(1 / a0, -2 / a0, 1 / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        /// <summary>Four decibels more above about 1.7 kHz.</summary>
        public static Biquad Shelf()
        {
            const double Hertz = 1681.97445;
            const double Decibels = 3.99984;
            const double Q = 0.70718;
            var k = Math.Tan(Math.PI * Hertz / Samples.Rate);
            var high = Math.Pow(10, Decibels / 20);
            var band = Math.Pow(high, 0.49967);
            var a0 = 1 + k / Q + k * k;
            return new Biquad(
                (high + band * k / Q + k * k) / a0,
                2 * (k * k - high) / a0,
                (high - band * k / Q + k * k) / a0,
                2 * (k * k - 1) / a0,
                (1 - k / Q + k * k) / a0
            );
        }

        public double Run(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
