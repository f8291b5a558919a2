namespace Bannerkeep.Engine.Landscape;

/// <summary>The ground: flat where figures walk, then rolling and falling away, so that a high camera sees the sky.</summary>
public sealed class Terrain
{
    const float Cell = 1.6f;
    const float Unevenness = 0.55f;
    const float FacetShade = 0.025f;
    const float Fall = 0.03f;

    public Spread X { get; init; } = new(-100, 100);
    public Spread Z { get; init; } = new(-24, 20);
    public float Level { get; init; }

    /// <summary>The z behind which it is no longer flat, and how high it rolls there.</summary>
    public float Brink { get; init; } = -15;
    public float Roll { get; init; } = 1.5f;

    /// <summary>It is patched in two colours, and takes on a third towards the front and the back.</summary>
    public Color Dark { get; init; }
    public Color Light { get; init; }
    public Color Border { get; init; }

    /// <summary>The z between which there is none of the border colour.</summary>
    public Spread Clearing { get; init; } = new(-10, 7);

    /// <summary>How many tufts grow on it, and the colour that their tips tend to.</summary>
    public int Tufts { get; init; }
    public Color TuftTips { get; init; }

    public Vector3 PointAt(float x, float z)
    {
        var beyond = MathF.Max(0, Brink - z);
        var hills = Noise.Step(0, 4, beyond) * Noise.At(x * 0.13f, z * 0.13f) * Roll;
        return new Vector3(x, Level + hills - beyond * beyond * Fall, z);
    }

    public Color ColorAt(Vector3 point)
    {
        var patches = Noise.At(point.X * 0.16f, point.Z * 0.22f) * 0.7f + Noise.At(point.X / 2, point.Z / 2) * 0.3f;
        var outside = Noise.Step(0, 8.5f, MathF.Max(Clearing.Min - point.Z, point.Z - Clearing.Max));
        return Color.Lerp(Color.Lerp(Dark, Light, Noise.Step(0.2f, 0.8f, patches)), Border, 0.7f * outside);
    }

    internal void Lay(Tiles tiles, Dice dice)
    {
        for (var column = (int)(X.Min / Cell); column < X.Max / Cell; column++)
        for (var row = (int)(Z.Max / Cell); row > Z.Min / Cell; row--)
        {
            var (a, b) = (Corner(column, row), Corner(column + 1, row));
            var (c, d) = (Corner(column + 1, row - 1), Corner(column, row - 1));
            if ((column + row) % 2 == 0)
                (a, b, c, d) = (b, c, d, a);

            Facet(a, b, c);
            Facet(a, c, d);
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c) =>
            tiles.AddFloor(a, b, c, ColorAt((a + b + c) / 3).Darker(dice.Range(-FacetShade, FacetShade)));
    }

    internal void Grow(Tiles tiles, Dice dice, Func<Vector3, bool> isBare)
    {
        const int Blades = 4;
        var halfBlade = new Vector3(0.06f, 0, 0);
        for (var tuft = 0; tuft < Tufts; tuft++)
        {
            var root = PointAt(X.At(dice.Value), dice.Range(Brink, Z.Max));
            if (isBare(root) || Noise.At(root.X * 0.35f + 9, root.Z * 0.35f) < 0.45f)
                continue;

            var (foot, tip) = (ColorAt(root).Darker(0.22f).Rgb, Color.Lerp(ColorAt(root), TuftTips, TuftTips.A).Rgb);
            var height = dice.Range(0.25f, 0.5f);
            for (var blade = 0; blade < Blades; blade++)
            {
                var side = blade - (Blades - 1) / 2f;
                var at = root + new Vector3(side * 0.07f, 0, dice.Range(-0.08f, 0.08f));
                var top = at + new Vector3(side * 0.11f, height * dice.Range(0.7f, 1.1f), 0);
                tiles.Add(Lit(at - halfBlade, foot), Lit(at + halfBlade, foot), Lit(top, tip));
            }
        }

        // Grass takes the light as the ground beneath it does.
        static Vertex Lit(Vector3 position, Vector3 color) => new(position, Vector3.UnitY, color, 0, Surface.Plain);
    }

    Vector3 Corner(int column, int row)
    {
        var nudge = new HashedDice(column, row).InCube() * Unevenness;
        return PointAt(column * Cell + nudge.X, row * Cell + nudge.Z);
    }
}
