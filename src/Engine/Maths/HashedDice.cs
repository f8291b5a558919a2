namespace Bannerkeep.Engine.Maths;

/// <summary>Random numbers that follow from two keys alone, so the same ones can be had again without storing them.</summary>
public struct HashedDice(int first, int second)
{
    const int FractionMask = 0xFFFFFF;

    public int Seed { get; private set; } = Mix(first, second);

    public static int Mix(int first, int second)
    {
        var bits = (uint)first * 0x9E3779B1 + (uint)second * 0x85EBCA77 + 0x165667B1;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return (int)(bits ^ (bits >> 16));
    }

    /// <summary>From 0 to 1.</summary>
    public float Next() => ((Seed = Mix(Seed, 0)) & FractionMask) / (float)FractionMask;

    /// <summary>From -1 to 1.</summary>
    public float Signed() => 2 * Next() - 1;

    public Vector3 InCube() => new(Signed(), Signed(), Signed());
}
