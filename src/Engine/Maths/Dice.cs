namespace Bannerkeep.Engine.Maths;

/// <summary>A seeded random generator (SplitMix64) that gives the same numbers on every machine.</summary>
public sealed class Dice(int seed)
{
    const int FractionBits = 24;

    ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> (64 - FractionBits)) / (float)((1 << FractionBits) - 1);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min when they are equal.</summary>
    public int Range(int min, int max)
    {
        var offset = (long)Math.BigMul(Next(), (ulong)Math.Abs((long)max - min), out _);
        return (int)(max >= min ? min + offset : min - offset);
    }

    /// <summary>Between the two, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
