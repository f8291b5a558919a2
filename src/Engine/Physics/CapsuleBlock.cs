using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Bannerkeep.Engine.Physics;

/// <summary>Sixty-four slots for the colliders of one group, and which of them each trigger holds: a bit for a slot.</summary>
/// <remarks>
/// The space keeps the bodies of a block near one another, so that the box around them, which a sphere is tested
/// against first, spares most spheres the block's bodies.
/// </remarks>
sealed class CapsuleBlock(int group, int number)
{
    public const int Size = 64;
    const int Lanes = 16;

    readonly Collider?[] colliders = new Collider?[Size];
    readonly Collider.Build[] builds = new Collider.Build[Size];
    readonly int[] numbers = new int[Size];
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

    /// <summary>Around the bodies as they were measured, their radii included. Empty while the block is.</summary>
    Box box = Box.Empty;

    float sumOfXs;

    public int Group => group;

    /// <summary>Its place among the space's blocks.</summary>
    public int Number => number;

    public bool IsFull => used == ulong.MaxValue;
    public bool IsEmpty => used == 0;
    public IEnumerable<Collider?> Colliders => colliders;

    /// <summary>The slot of the body that stood furthest west at the measuring, and that of the one furthest east.</summary>
    public (int West, int East) Ends { get; private set; }

    /// <summary>Where its bodies stood on average along x at the measuring.</summary>
    public float Middle => sumOfXs / BitOperations.PopCount(used);

    public float X(int index) => xs[index];

    /// <summary>How far along x a point stood from the bodies at the last measuring.</summary>
    public float Distance(float x) =>
        IsEmpty ? float.PositiveInfinity : MathF.Max(0, MathF.Max(box.West - x, x - box.East));

    /// <summary>Answers the slot it is given, which is the lowest free one.</summary>
    public int Add(Collider collider)
    {
        var index = BitOperations.TrailingZeroCount(~used);
        (colliders[index], builds[index], numbers[index]) = (collider, collider.AsBuilt, collider.Number);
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

    public int NumberIn(int index) => numbers[index];

    public bool IsInside(int index, int sphere) => (inside[sphere] >> index & 1) != 0;

    /// <summary>Begins a step's comparisons.</summary>
    public void Measure(int sphereCount)
    {
        if (inside.Length < sphereCount)
            Array.Resize(ref inside, 2 * sphereCount);

        (kept, vacated) = (~vacated, 0);
        (box, sumOfXs) = (Box.Empty, 0);

        // All the nodes are asked for first, so that their fetches overlap.
        for (var slots = used; slots != 0; slots &= slots - 1)
            Prefetch.Ahead(builds[BitOperations.TrailingZeroCount(slots)].Node);

        var west = BitOperations.TrailingZeroCount(used);
        var east = west;
        for (var slots = used; slots != 0; slots &= slots - 1)
        {
            var i = BitOperations.TrailingZeroCount(slots);
            (xs[i], zs[i], bottoms[i], tops[i], radii[i]) = builds[i].Shape;
            box = box.Around(xs[i], zs[i], radii[i]);
            sumOfXs += xs[i];
            if (xs[i] < xs[west])
                west = i;
            if (xs[i] > xs[east])
                east = i;
        }
        Ends = (west, east);
    }

    /// <summary>
    /// Trades the bodies in two slots of two blocks, with what each sphere of the last step held of them. Call it between
    /// the measuring and the comparisons.
    /// </summary>
    /// <param name="spheres">How many spheres the last step had.</param>
    public static void Trade(CapsuleBlock a, int i, CapsuleBlock b, int j, int spheres)
    {
        (a.colliders[i], b.colliders[j]) = (b.colliders[j], a.colliders[i]);
        (a.builds[i], b.builds[j]) = (b.builds[j], a.builds[i]);
        (a.numbers[i], b.numbers[j]) = (b.numbers[j], a.numbers[i]);
        (a.xs[i], b.xs[j]) = (b.xs[j], a.xs[i]);
        (a.zs[i], b.zs[j]) = (b.zs[j], a.zs[i]);
        (a.bottoms[i], b.bottoms[j]) = (b.bottoms[j], a.bottoms[i]);
        (a.tops[i], b.tops[j]) = (b.tops[j], a.tops[i]);
        (a.radii[i], b.radii[j]) = (b.radii[j], a.radii[i]);
        a.box = a.box.Around(a.xs[i], a.zs[i], a.radii[i]);
        b.box = b.box.Around(b.xs[j], b.zs[j], b.radii[j]);
        a.sumOfXs += a.xs[i] - b.xs[j];
        b.sumOfXs += b.xs[j] - a.xs[i];

        (a.kept, b.kept) = (Exchange(a.kept, i, b.kept, j), Exchange(b.kept, j, a.kept, i));
        Exchange(a.inside.AsSpan(0, spheres), i, b.inside.AsSpan(0, spheres), j);
    }

    /// <summary>Trades bit <paramref name="i"/> of each of <paramref name="a"/> for bit <paramref name="j"/> of the same one of <paramref name="b"/>.</summary>
    static void Exchange(Span<ulong> a, int i, Span<ulong> b, int j)
    {
        var (keptOfA, keptOfB) = (new Vector<ulong>(~(1UL << i)), new Vector<ulong>(~(1UL << j)));
        var k = 0;
        for (; k <= a.Length - Vector<ulong>.Count; k += Vector<ulong>.Count)
        {
            var (x, y) = (new Vector<ulong>(a[k..]), new Vector<ulong>(b[k..]));
            (x & keptOfA | Vector.ShiftLeft(Vector.ShiftRightLogical(y, j) & Vector<ulong>.One, i)).CopyTo(a[k..]);
            (y & keptOfB | Vector.ShiftLeft(Vector.ShiftRightLogical(x, i) & Vector<ulong>.One, j)).CopyTo(b[k..]);
        }
        for (; k < a.Length; k++)
            (a[k], b[k]) = (Exchange(a[k], i, b[k], j), Exchange(b[k], j, a[k], i));
    }

    /// <summary>The slots that have entered or left a sphere since the last step.</summary>
    /// <param name="place">Call in rising order. A sphere only moves towards the front, so its old entry is still there.</param>
    public ulong Compare(int place, in Sphere sphere)
    {
        var before = sphere.Before == Sphere.New ? 0 : inside[sphere.Before] & kept;
        var now = box.Reaches(sphere.Center, sphere.Radius) ? Touching(sphere.Center, sphere.Radius) : 0;
        return before ^ (inside[place] = now);
    }

    /// <summary>Bits of <paramref name="into"/>, with the one at <paramref name="i"/> taken from <paramref name="from"/>'s at <paramref name="j"/>.</summary>
    static ulong Exchange(ulong into, int i, ulong from, int j) => into & ~(1UL << i) | (from >> j & 1) << i;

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

    /// <summary>On the ground, from west to east (x) and from south to north (z).</summary>
    readonly record struct Box(float West, float East, float South, float North)
    {
        public static readonly Box Empty = new(
            float.PositiveInfinity,
            float.NegativeInfinity,
            float.PositiveInfinity,
            float.NegativeInfinity
        );

        public Box Around(float x, float z, float radius) =>
            new(
                MathF.Min(West, x - radius),
                MathF.Max(East, x + radius),
                MathF.Min(South, z - radius),
                MathF.Max(North, z + radius)
            );

        /// <summary>Generous by a little, so that rounding never keeps out a sphere that the full test lets in.</summary>
        const float Margin = 1e-3f;

        public bool Reaches(Vector3 center, float radius)
        {
            radius += Margin;
            return center.X + radius >= West
                && center.X - radius <= East
                && center.Z + radius >= South
                && center.Z - radius <= North;
        }
    }
}
