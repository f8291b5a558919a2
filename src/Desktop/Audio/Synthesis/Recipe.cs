namespace Bannerkeep.Desktop.Audio.Synthesis;

/// <summary>How to make one sound effect.</summary>
public sealed class Recipe
{
    const float ReverbTail = 1.1f;

    public List<Layer> Layers { get; init; } = [];

    /// <summary>The peak of the finished sound.</summary>
    public float Level { get; init; } = 0.6f;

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

        Samples.Normalize(samples, Level);
        return samples;
    }
}
