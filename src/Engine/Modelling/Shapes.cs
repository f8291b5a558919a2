/*
 * Tells Blueprint and Sculptor whether a line is a shape, where its options start, and which solid
 * and placement it describes. Read takes the words at fixed places, settles the level of detail,
 * builds the solid around its own origin and leaves moving it to the matrix.
 */
namespace Bannerkeep.Engine.Modelling;

/// <summary>The statements of a model file that make a solid: KEYWORD COLOUR POSITION, then what the shape needs.</summary>
static class Shapes
{
    const int DefaultSides = 6;
    const int DefaultSegments = 3;
    const int CloseUpDetail = 3;
    const float DefaultHoopThickness = 0.15f;

    /// <summary>
    /// A new keyword needs a case in Read as well, where one without falls through to the tube, and
    /// in OptionsStart unless its options start at word 4.
    /// </summary>
    public static bool IsShape(ContentLine line) =>
        line.Keyword
            is "ball"
                or "dome"
                or "cyl"
                or "cone"
                or "box"
                or "hoop"
                or "lathe"
                or "plate"
                or "slab"
                or "tube";

    public static bool IsSmooth(ContentLine line) =>
        line.Keyword is not ("box" or "plate" or "slab") && !line.Has("flat");

    /// <summary>The position of the first word that is an option.</summary>
    public static int OptionsStart(ContentLine line) =>
        line.Keyword switch
        {
            "tube" => 6,
            "plate" or "slab" => 5,
            _ => 4,
        };

    public static (Solid Solid, Matrix4x4 Placement) Read(ContentLine line, bool closeUp)
    {
        var position = line.ToVector(line[2]);
        var sides = (int)line.Option("sides", DefaultSides);
        var top = line.Option("top", 1);
        if (sides < 3)
            throw line.Mistake("a solid has at least three sides");

        // With more sides a solid would swell and swallow the details that sit on it, so it keeps its mean girth.
        var refined = closeUp && IsSmooth(line) && line.Option("rough") is null;
        // With 6 sides a close-up has 18, at a girth of (2 + cos 30°) / 3, about 0.955. The girth
        // needs the plain number of sides, so it comes before the multiplication. Rough shapes
        // stay as they are, since more points would mean more nudges.
        var (detail, girth) = refined ? (CloseUpDetail, (2 + float.CosPi(1f / sides)) / 3) : (1, 1);
        sides *= detail;

        return line.Keyword switch
        {
            "ball" => Sized(Solid.Ball(sides)),
            "dome" => Sized(Solid.Dome(sides)),
            "cyl" => Sized(Solid.Cylinder(sides, top)),
            "cone" => Sized(Solid.Cone(sides)),
            "box" => Sized(Solid.Box(top)),
            "hoop" => Sized(Solid.Hoop(sides, line.Option("thick", DefaultHoopThickness))),
            "lathe" => Drawn(Solid.Lathe(sides, line.ToPoints(line[3]))),
            "plate" => Drawn(Solid.Plate(line.ToPoints(line[4]), line.ToNumber(line[3]))),
            "slab" => Drawn(Solid.Slab(line.ToPoints(line[4]), line.ToNumber(line[3]))),
            _ => Drawn(Tube()),
        };

        (Solid, Matrix4x4) Sized(Solid solid) => Placed(solid, line.ToVector(line[3]) * new Vector3(girth, 1, girth));

        (Solid, Matrix4x4) Drawn(Solid solid) => Placed(solid, line.Option("size", Vector3.One));

        (Solid, Matrix4x4) Placed(Solid solid, Vector3 size) =>
            (solid, Placements.At(position, size, line.Option("turn", Vector3.Zero)));

        // The curve's points are written in the same space as the position, which the placement
        // adds back, so they are made relative to it here. A turn thus swings the tube about its
        // start.
        Solid Tube() =>
            Solid.Tube(
                Vector3.Zero,
                line.ToVector(line[3]) - position,
                line.ToVector(line[4]) - position,
                line.ToVector(line[5]) * girth,
                sides,
                (int)line.Option("steps", DefaultSegments) * detail
            );
    }
}
