namespace Bannerkeep.Engine.Landscape;

/// <summary>Which of a scenery's meshes a prop joins.</summary>
public enum PropKind
{
    /// <summary>Casts a shadow.</summary>
    Standing,

    /// <summary>Casts none, and takes those of figures.</summary>
    Lying,
    Distant,
}

/// <summary>A rule that puts props, visuals or both into a place: at given spots, or at random in an area.</summary>
public sealed class Scatter
{
    /// <summary>The models to choose from. Naming one twice makes it twice as common.</summary>
    public string[] Props { get; init; } = [];

    /// <summary>Plays at each spot, such as the flame of a torch.</summary>
    public string? Visual { get; init; }
    public PropKind Kind { get; init; }

    /// <summary>The x and z of given spots.</summary>
    public Vector2[] At { get; init; } = [];

    /// <summary>How many spots are tried in the area. They are spread evenly along x, and keep off the roads.</summary>
    public int Count { get; init; }
    public Spread? X { get; init; }
    public Spread Z { get; init; }
    public bool OnRoads { get; init; }

    /// <summary>The share of the area that stays empty, in patches.</summary>
    public float Gaps { get; init; }

    /// <summary>Repeats every spot on the other side of x = 0.</summary>
    public bool Mirror { get; init; }

    /// <summary>A height, for what does not stand on the ground.</summary>
    public Spread? Y { get; init; }
    public Spread Size { get; init; } = new(1, 1);
    public Spread Stretch { get; init; } = new(1, 1);
    public Spread Yaw { get; init; } = new(0, 360);

    /// <summary>Colours the team parts of the props, by a blend of neighbours in this list.</summary>
    public Color[] Tints { get; init; } = [Color.White];

    internal IEnumerable<Spot> Spots(MapData map, Dice dice)
    {
        var tried = Enumerable
            .Range(0, Count)
            .Select(i => map.Ground.PointAt((X ?? map.Ground.X).At((i + dice.Value) / Count), Z.At(dice.Value)))
            .Where(point => Noise.At(point.X * 0.13f + Count, point.Z * 0.1f) >= Gaps)
            .Where(point => Y is not null || map.Roads.Exists(road => road.Covers(point)) == OnRoads);

        foreach (var point in At.Select(spot => map.Ground.PointAt(spot.X, spot.Y)).Concat(tried))
        {
            yield return SpotAt(point, side: 1);
            if (Mirror)
                yield return SpotAt(map.Ground.PointAt(-point.X, point.Z), side: -1);
        }

        Spot SpotAt(Vector3 point, int side)
        {
            var (from, to, share) = Curve.Between(Tints.Length, dice.Value);
            return new Spot(
                point with
                {
                    Y = Y?.At(dice.Value) ?? point.Y,
                },
                new Vector3(1, Stretch.At(dice.Value), 1) * Size.At(dice.Value),
                side * Yaw.At(dice.Value),
                Color.Lerp(Tints[from], Tints[to], share),
                Props.Length > 0 ? dice.Pick(Props) : null
            );
        }
    }

    internal readonly record struct Spot(Vector3 Position, Vector3 Size, float Yaw, Color Tint, string? Prop);
}
