namespace Bannerkeep.Engine.Modelling;

/// <summary>A closed surface of welded points. The simple ones reach from -1 to 1, so a scale gives half-extents.</summary>
public sealed class Solid(Vector3[] points, int[] triangles)
{
    const float Negligible = 1e-3f;

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>Three indices for each face, all wound the same way.</summary>
    public IReadOnlyList<int> Triangles => triangles;

    public static Solid Ball(int sides)
    {
        var bands = Math.Max(2, (sides + 1) / 2);
        return Lathe(sides, [.. Steps(bands).Select(t => new Vector2(float.SinPi(t), -float.CosPi(t)))]);
    }

    /// <summary>Half a ball, standing on y = 0.</summary>
    public static Solid Dome(int sides) =>
        Lathe(
            sides,
            [.. Steps(Math.Max(3, sides / 4)).Select(t => new Vector2(float.CosPi(t / 2), float.SinPi(t / 2)))]
        );

    public static Solid Cylinder(int sides, float top = 1) => Lathe(sides, new(1, -1), new(top, 1));

    public static Solid Cone(int sides) => Cylinder(sides, top: 0);

    public static Solid Box(float top = 1) => Lathe(4, new(MathF.Sqrt(2), -1), new(MathF.Sqrt(2) * top, 1));

    /// <summary>Spins a profile of (radius, height) points about y.</summary>
    public static Solid Lathe(int sides, params Vector2[] profile) => Loft([.. Spin(sides, profile)]);

    /// <summary>A hoop of radius 1 that lies flat.</summary>
    public static Solid Hoop(int sides, float thickness) =>
        Loft(
            [
                .. Spin(
                    sides,
                    [
                        new(1, -thickness),
                        new(1 + thickness, 0),
                        new(1, thickness),
                        new(1 - thickness, 0),
                        new(1, -thickness),
                    ]
                ),
            ],
            capped: false
        );

    /// <summary>A horn, plume or flame along a quadratic curve, with a radius for each of the three points.</summary>
    public static Solid Tube(Vector3 start, Vector3 bend, Vector3 end, Vector3 radii, int sides, int segments)
    {
        var across = Vector3.Cross(bend - start, end - bend).Normalized();
        if (across == Vector3.Zero)
            across = Vector3.Cross(end - start, new(0.9f, 0.1f, 0.3f)).Normalized();

        return Loft([.. Steps(segments).Select(RingAt)]);

        Vector3[] RingAt(float t)
        {
            var (near, far) = (Vector3.Lerp(start, bend, t), Vector3.Lerp(bend, end, t));
            var radius = float.Lerp(float.Lerp(radii.X, radii.Y, t), float.Lerp(radii.Y, radii.Z, t), t);
            var up = Vector3.Cross(far - near, across).Normalized();
            return Ring(Vector3.Lerp(near, far, t), across, up, radius, sides, phase: 0);
        }
    }

    /// <summary>An outline in x and y that rises to a point on both faces: a blade, a shield, a pennant.</summary>
    public static Solid Plate(IReadOnlyList<Vector2> outline, float thickness)
    {
        var centre = outline.Aggregate(Vector2.Add) / outline.Count;
        return Loft([
            [new(centre, -thickness)],
            At(outline, 0),
            [new(centre, thickness)],
        ]);
    }

    /// <summary>An outline in x and y with flat faces. Its first point must see all the others.</summary>
    public static Solid Slab(IReadOnlyList<Vector2> outline, float thickness) =>
        Loft([At(outline, -thickness), At(outline, thickness)]);

    /// <summary>Stretches a skin over rings of equally many points; a ring of one point is a tip.</summary>
    public static Solid Loft(IReadOnlyList<Vector3[]> rings, bool capped = true)
    {
        List<int> triangles = [];
        var lower = 0;
        for (var k = 1; k < rings.Count; k++)
        {
            var (below, above) = (rings[k - 1].Length, rings[k].Length);
            var upper = lower + below;
            for (var i = 0; i < Math.Max(below, above); i++)
            {
                if (below > 1)
                    triangles.AddRange(lower + i, upper + i % above, lower + (i + 1) % below);
                if (above > 1)
                    triangles.AddRange(lower + (i + 1) % below, upper + i, upper + (i + 1) % above);
            }
            lower = upper;
        }

        for (var i = 1; capped && i < rings[0].Length - 1; i++)
            triangles.AddRange(0, i, i + 1);
        for (var i = 1; capped && i < rings[^1].Length - 1; i++)
            triangles.AddRange(lower, lower + i + 1, lower + i);
        return new([.. rings.SelectMany(ring => ring)], [.. triangles]);
    }

    /// <summary>A copy with every point nudged at random, for rocks and foliage.</summary>
    public Solid Roughened(Dice dice, float amount)
    {
        return new([.. points.Select(point => point + new Vector3(Nudge(), Nudge(), Nudge()))], triangles);

        float Nudge() => dice.Range(-amount, amount);
    }

    static IEnumerable<float> Steps(int count) => Enumerable.Range(0, count + 1).Select(i => i / (float)count);

    static Vector3[] At(IEnumerable<Vector2> outline, float z) => [.. outline.Select(point => new Vector3(point, z))];

    static IEnumerable<Vector3[]> Spin(int sides, Vector2[] profile) =>
        profile.Select(point =>
            Ring(Vector3.UnitY * point.Y, Vector3.UnitX, Vector3.UnitZ, point.X, sides, phase: 0.5f)
        );

    static Vector3[] Ring(Vector3 centre, Vector3 u, Vector3 v, float radius, int sides, float phase) =>
        radius < Negligible
            ? [centre]
            :
            [
                .. Enumerable
                    .Range(0, sides)
                    .Select(i => MathF.SinCos((i + phase) * MathF.Tau / sides))
                    .Select(angle => centre + (u * angle.Cos + v * angle.Sin) * radius),
            ];
}
