using System.Runtime.Intrinsics;

namespace Bannerkeep.Engine.Physics;

/// <summary>Sixty-four collider slots, laid out so that a sphere is tested against four at a time.</summary>
sealed class CapsuleBlock
{
    public const int Size = 64;
    const int Lanes = 4;

    readonly float[] xs = new float[Size];
    readonly float[] zs = new float[Size];
    readonly float[] bottoms = new float[Size];
    readonly float[] tops = new float[Size];
    readonly float[] radii = new float[Size];
    ulong used;

    public Collider?[] Colliders { get; } = new Collider?[Size];

    public void Measure()
    {
        used = 0;
        for (var i = 0; i < Size; i++)
        {
            if (Colliders[i] is not { } collider)
                continue;

            (xs[i], zs[i], bottoms[i], tops[i], radii[i]) = collider.Shape;
            used |= 1UL << i;
        }
    }

    /// <summary>One bit for each slot whose capsule touches the sphere.</summary>
    public ulong Touching(Vector3 center, float radius)
    {
        var (x, y, z) = (Vector128.Create(center.X), Vector128.Create(center.Y), Vector128.Create(center.Z));
        var touching = 0UL;
        for (int i = 0, end = Size - BitOperations.LeadingZeroCount(used); i < end; i += Lanes)
        {
            var dx = Vector128.Create(xs, i) - x;
            var dz = Vector128.Create(zs, i) - z;
            var dy = Vector128.ClampNative(y, Vector128.Create(bottoms, i), Vector128.Create(tops, i)) - y;
            var reach = Vector128.Create(radii, i) + Vector128.Create(radius);
            var near = Vector128.LessThanOrEqual(dx * dx + dy * dy + dz * dz, reach * reach);
            touching |= (ulong)near.ExtractMostSignificantBits() << i;
        }
        return touching & used;
    }
}
