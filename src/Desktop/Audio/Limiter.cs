namespace Bannerkeep.Desktop.Audio;

/// <summary>
/// Holds a stream under a ceiling without flattening its peaks. It hears each frame a moment before it lets it out, and
/// lowers the gain along a ramp that ends on the loudest frame, so a waveform is made smaller but keeps its shape.
/// </summary>
public sealed class Limiter
{
    readonly float ceiling;
    readonly float recoveryPerFrame;
    readonly int lookahead;

    /// <summary>The frames still held back, and the gain that each of them can bear.</summary>
    readonly Vector2[] held;
    readonly float[] bearable;

    /// <summary>The last gains decided on, whose mean is the ramp that reaches each peak in time.</summary>
    readonly float[] recent;
    float lastGain = 1;
    int frame;

    /// <param name="lookahead">How many frames the stream is held back, which is also the length of the ramp down.</param>
    public Limiter(float ceiling, int lookahead, float recoveryPerFrame)
    {
        (this.ceiling, this.lookahead, this.recoveryPerFrame) = (ceiling, lookahead, recoveryPerFrame);
        held = new Vector2[lookahead + 1];
        bearable = new float[lookahead + 1];
        recent = new float[lookahead];
        Array.Fill(bearable, 1);
        Array.Fill(recent, 1);
    }

    /// <summary>Replaces each frame by the one from <c>lookahead</c> frames before, turned down as far as it must be.</summary>
    public void Process(Span<Vector2> frames)
    {
        foreach (ref var sample in frames)
        {
            var slot = frame % held.Length;
            var peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            (held[slot], bearable[slot]) = (sample, peak > ceiling ? ceiling / peak : 1);

            // The gain decided now applies to the oldest frame held, and must suit every frame that follows it in
            // the window; the mean of the last decisions then never exceeds what any frame in reach can bear.
            lastGain = MathF.Min(lastGain + recoveryPerFrame, Min(bearable));
            recent[frame % recent.Length] = lastGain;

            frame = (frame + 1) % (held.Length * recent.Length);
            sample = held[frame % held.Length] * Mean(recent);
        }
    }

    static float Min(float[] values)
    {
        var least = values[0];
        foreach (var value in values)
            least = MathF.Min(least, value);
        return least;
    }

    static float Mean(float[] values)
    {
        var sum = 0f;
        foreach (var value in values)
            sum += value;
        return sum / values.Length;
    }
}
