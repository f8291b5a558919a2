using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Bannerkeep.Engine.Physics;

/// <summary>Sixty-four slots for the colliders of one group, and which of them each trigger holds: a bit for a slot.</summary>
sealed class CapsuleBlock(int group)
{
    public const int Size = 64;
    const int Lanes = 16;

    readonly Collider?[] colliders = new Collider?[Size];
    readonly Collider.Build[] builds = new Collider.Build[Size];
    Column xs;
    Column zs;
    Column bottoms;
    Column tops;
    Column radii;
    ulong used;

    /// <summary>The slots that were emptied since the last measuring, even if they were filled again.</summary>
    ulong vacated;

    /// <summary>The slots that were not emptied between the last two measurings.</summary>
    ulong kept;

    /// <summary>By sphere.</summary>
    ulong[] inside = [];

    public int Group => group;
    public bool IsFull => used == ulong.MaxValue;
    public IEnumerable<Collider?> Colliders => colliders;

    /// <summary>Answers the slot it is given, which is the lowest free one.</summary>
    public int Add(Collider collider)
    {
        var index = BitOperations.TrailingZeroCount(~used);
        (colliders[index], builds[index]) = (collider, collider.AsBuilt);
        used |= 1UL << index;
        return index;
    }

    public void Rebuild(int index, Collider collider) => builds[index] = collider.AsBuilt;

    public void Remove(int index)
    {
        (colliders[index], builds[index]) = (null, default);
        used &= ~(1UL << index);
        vacated |= 1UL << index;
    }

    /// <summary>The collider that was measured in a slot, unless it has left since.</summary>
    public Collider? StillIn(int index) => (vacated >> index & 1) == 0 ? colliders[index] : null;

    public bool IsInside(int index, int sphere) => (inside[sphere] >> index & 1) != 0;

    /// <summary>Begins a step's comparisons.</summary>
    public void Measure(int sphereCount)
    {
        if (inside.Length < sphereCount)
            Array.Resize(ref inside, 2 * sphereCount);

        (kept, vacated) = (~vacated, 0);
        for (var slots = used; slots != 0; slots &= slots - 1)
        {
            var i = BitOperations.TrailingZeroCount(slots);
            (xs[i], zs[i], bottoms[i], tops[i], radii[i]) = builds[i].Shape;
        }
    }

    /// <summary>The slots that have entered or left a sphere since the last step.</summary>
    /// <param name="place">Call in rising order. A sphere only moves towards the front, so its old entry is still there.</param>
    public ulong Compare(int place, in Sphere sphere)
    {
        var before = sphere.Before == Sphere.New ? 0 : inside[sphere.Before] & kept;
        return before ^ (inside[place] = Touching(sphere.Center, sphere.Radius));
    }

    ulong Touching(Vector3 center, float radius)
    {
        var (x, y, z) = (Vector512.Create(center.X), Vector512.Create(center.Y), Vector512.Create(center.Z));
        var touching = 0UL;
        for (int i = 0, end = Size - BitOperations.LeadingZeroCount(used); i < end; i += Lanes)
        {
            var dx = xs.Load(i) - x;
            var dz = zs.Load(i) - z;
            var dy = Vector512.ClampNative(y, bottoms.Load(i), tops.Load(i)) - y;
            var reach = radii.Load(i) + Vector512.Create(radius);
            var near = Vector512.LessThanOrEqual(dx * dx + dy * dy + dz * dz, reach * reach);
            touching |= (ulong)near.ExtractMostSignificantBits() << i;
        }
        return touching & used;
    }

    /// <summary>One measure of every slot. It is a whole number of vectors long, so a load needs no check.</summary>
    [InlineArray(Size)]
    struct Column
    {
        float first;

        public readonly Vector512<float> Load(int index) => Vector512.LoadUnsafe(in first, (nuint)index);
    }
}
