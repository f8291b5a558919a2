using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Bannerkeep.Engine.Physics;

/// <summary>Sixty-four slots for the colliders of one group, laid out so that a sphere is tested against eight at a time.</summary>
sealed class CapsuleBlock(int group)
{
    public const int Size = 64;
    const int Lanes = 8;

    readonly float[] xs = new float[Size];
    readonly float[] zs = new float[Size];
    readonly float[] bottoms = new float[Size];
    readonly float[] tops = new float[Size];
    readonly float[] radii = new float[Size];
    ulong used;

    public int Group => group;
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
        var (x, y, z) = (Vector256.Create(center.X), Vector256.Create(center.Y), Vector256.Create(center.Z));
        var touching = 0UL;
        for (int i = 0, end = Size - BitOperations.LeadingZeroCount(used); i < end; i += Lanes)
        {
            var dx = Load(xs, i) - x;
            var dz = Load(zs, i) - z;
            var dy = Vector256.ClampNative(y, Load(bottoms, i), Load(tops, i)) - y;
            var reach = Load(radii, i) + Vector256.Create(radius);
            var near = Vector256.LessThanOrEqual(dx * dx + dy * dy + dz * dz, reach * reach);
            touching |= (ulong)near.ExtractMostSignificantBits() << i;
        }
        return touching & used;
    }

    // Every array is a whole number of vectors long, so the bounds need no check.
    static Vector256<float> Load(float[] values, int index) =>
        Vector256.LoadUnsafe(ref MemoryMarshal.GetArrayDataReference(values), (nuint)index);
}
