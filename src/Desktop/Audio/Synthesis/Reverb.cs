namespace Bannerkeep.Desktop.Audio.Synthesis;

/// <summary>A hall, after Schroeder: damped echoes side by side, smeared by all-pass delays.</summary>
/// <param name="spread">Lengthens every delay by some samples, so that two ears hear different halls.</param>
sealed class Reverb(int spread = 0)
{
    const float Feedback = 0.8f;
    const float Damping = 0.35f;
    const float Diffusion = 0.5f;

    readonly Delay[] echoes =
    [
        .. new[] { 1213, 1327, 1439, 1553, 1667, 1787 }.Select(length => new Delay(length + spread)),
    ];
    readonly Delay[] smears = [.. new[] { 521, 389, 241 }.Select(length => new Delay(length + spread))];

    public void AddTo(Span<float> samples, float amount)
    {
        foreach (ref var sample in samples)
            sample += amount * Next(sample);
    }

    /// <summary>Fills the hall with a sound without adding to it, so that a loop starts in the echo of its own end.</summary>
    public void Hear(ReadOnlySpan<float> samples)
    {
        foreach (var sample in samples)
            Next(sample);
    }

    float Next(float input)
    {
        var wet = 0f;
        foreach (var echo in echoes)
        {
            wet += echo.Output / echoes.Length;
            echo.Dulled = float.Lerp(echo.Output, echo.Dulled, Damping);
            echo.Feed(input + echo.Dulled * Feedback);
        }

        foreach (var smear in smears)
        {
            var (delayed, fed) = (smear.Output, wet + smear.Output * Diffusion);
            smear.Feed(fed);
            wet = delayed - fed * Diffusion;
        }
        return wet;
    }

    sealed class Delay(int length)
    {
        readonly float[] line = new float[length];
        int position;

        public float Output => line[position];
        public float Dulled { get; set; }

        public void Feed(float sample)
        {
            line[position] = sample;
            position = position + 1 == length ? 0 : position + 1;
        }
    }
}
