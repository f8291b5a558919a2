namespace Bannerkeep.Engine.Landscape;

/// <summary>A band that winds over flat ground: a road, a brook, a stream of lava.</summary>
public sealed class Road
{
    const float StepLength = 1.1f;

    /// <summary>It rises a little towards its middle, so that roads which meet run into each other.</summary>
    const float LaneLift = 0.012f;
    const float FacetShade = 0.025f;

    /// <summary>The x and z of the points that it curves along.</summary>
    public Vector2[] Through { get; init; } = [];

    /// <summary>The width from end to end.</summary>
    public Curve Width { get; init; } = new(6);

    /// <summary>The colours of its lanes, from the verge to the middle. A see-through one is mixed with the ground's.</summary>
    public Color[] Colors { get; init; } = [];

    /// <summary>How many of the innermost colours are unlit.</summary>
    public int Glowing { get; init; }

    List<Vector2> Course => field ??= Plot();

    internal bool Covers(Vector3 point)
    {
        var spot = new Vector2(point.X, point.Z);
        for (var i = 0; i < Course.Count; i++)
            if (Vector2.Distance(Course[i], spot) < WidthAt(i) / 2)
                return true;
        return false;
    }

    /// <param name="order">Its place in the list, which keeps its lanes off the level of its neighbours'.</param>
    internal void Lay(Tiles tiles, Terrain ground, Dice dice, int order)
    {
        var lanes = 2 * Colors.Length - 1;
        for (var step = 0; step < Course.Count - 1; step++)
        for (var lane = 0; lane < lanes; lane++)
        {
            var fromVerge = Math.Min(lane, lanes - 1 - lane);
            var surface = fromVerge >= Colors.Length - Glowing ? Surface.Glow : Surface.Plain;
            var (a, b) = (Corner(step, lane), Corner(step + 1, lane));
            var (c, d) = (Corner(step + 1, lane + 1), Corner(step, lane + 1));
            var color = Color.Lerp(ground.ColorAt(a), Colors[fromVerge], Colors[fromVerge].A);
            tiles.AddFloor(a, b, c, color.Darker(dice.Range(-FacetShade, FacetShade)), surface);
            tiles.AddFloor(a, c, d, color.Darker(dice.Range(-FacetShade, FacetShade)), surface);
        }

        Vector3 Corner(int step, int line)
        {
            var along = Vector2.Normalize(Course[Math.Min(step + 1, Course.Count - 1)] - Course[Math.Max(step - 1, 0)]);

            // The lanes are narrow at the verge and broad in the middle.
            var across = float.SinPi((line / (float)lanes - 0.5f) * 0.7f) / float.SinPi(0.35f);
            var swell = 0.75f + 0.4f * Noise.At(step * 0.4f, across > 0 ? order : order + 5);
            var nudge = new HashedDice(step, line).InCube();
            var offset = (across * swell + nudge.Y * 0.05f) * WidthAt(step) / 2;
            var spot = Course[step] + new Vector2(-along.Y, along.X) * offset + along * nudge.X * 0.25f;
            var lift = LaneLift * (1 + Math.Min(line, lanes - line) + order % 3 / 3f);
            return ground.PointAt(spot.X, spot.Y) + Vector3.UnitY * lift;
        }
    }

    float WidthAt(int step) => Width.At(step / (Course.Count - 1f));

    /// <summary>Rounds each corner off with a curve between the middles of the two legs that meet there.</summary>
    List<Vector2> Plot()
    {
        List<Vector2> course = [Through[0]];
        for (var i = 1; i < Through.Length - 1; i++)
        {
            var (start, bend) = (course[^1], Through[i]);
            var end = i == Through.Length - 2 ? Through[^1] : (bend + Through[i + 1]) / 2;
            var steps = MathF.Ceiling((Vector2.Distance(start, bend) + Vector2.Distance(bend, end)) / StepLength);
            for (var step = 1; step <= steps; step++)
            {
                var share = step / steps;
                course.Add(Vector2.Lerp(Vector2.Lerp(start, bend, share), Vector2.Lerp(bend, end, share), share));
            }
        }
        return course;
    }
}
