/*
 * Turns statements into solids in a MeshBuilder, in the order they are written. Add calls AddPart
 * for a use, which multiplies the part's placement into a new Setting and calls Add again for that
 * part, while AddShape ends the path by handing solids to the builder. Frame, bones, palette and
 * flutter travel down in the Setting; the builder and the dice are shared by the whole walk, so
 * one Sculptor makes one mesh.
 */
namespace Bannerkeep.Engine.Modelling;

/// <summary>Walks a model's statements, and those of the parts it uses, into a mesh.</summary>
sealed class Sculptor(Blueprint blueprint, bool closeUp)
{
    /// <summary>How dark the darkest colour comes out when carved from one material.</summary>
    const float CarvedShadow = 0.62f;

    static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);
    static readonly string[] CopyOptions = ["mirror", "ring", "repeat", "step", "spin"];
    static readonly string[] UseOptions = [.. CopyOptions, "at", "turn", "size", "swap", "carve", "flutter"];
    static readonly string[] ShapeOptions =
    [
        .. CopyOptions,
        "turn",
        "size",
        "sides",
        "top",
        "thick",
        "steps",
        "rough",
        "low",
        "vary",
        "flat",
        "bare",
        "flutter",
    ];

    readonly MeshBuilder builder = new();
    /// <summary>
    /// The fixed seed makes a model come out the same each time. Numbers are drawn in statement
    /// order, even for shapes without rough or vary, so inserting a shape changes the random look
    /// of those after it.
    /// </summary>
    readonly Dice dice = new(0);

    public Mesh Sculpt(ContentBlock model)
    {
        Add(model, new Setting(Matrix4x4.Identity, Bones: [0], blueprint.PaintOf));
        return builder.Build();
    }

    void Add(ContentBlock block, Setting setting)
    {
        foreach (var line in block.Lines)
        {
            // Replaces this call's own setting, so the bones hold for the lines below and the
            // parts they use, but not for the block that used this one.
            if (line.Keyword == "bone")
                setting = setting with
                {
                    Bones = [.. line.Words.Skip(1).Select(name => blueprint.BoneIndex(line, name))],
                };
            else if (line.Keyword == "use")
                AddPart(line, setting);
            else if (Shapes.IsShape(line))
                AddShape(line, setting);
        }
    }

    void AddPart(ContentLine line, Setting setting)
    {
        line.AllowOnly(2, UseOptions);
        var placement = Placements.At(
            line.Option("at", Vector3.Zero),
            line.Option("size", Vector3.One),
            line.Option("turn", Vector3.Zero)
        );
        // The leftmost matrix acts first: the part is placed, then copied, then carried into its
        // user's frame. Placed at x = 2 with mirror, it shows at 2 and -2.
        foreach (var copy in Copies(line))
            Add(
                blueprint.UsedBy(line),
                new(
                    placement * copy * setting.Frame,
                    setting.Bones,
                    Repainted(line, setting.Palette),
                    line.Option("flutter", setting.Flutter)
                )
            );
    }

    void AddShape(ContentLine line, Setting setting)
    {
        line.AllowOnly(Shapes.OptionsStart(line), ShapeOptions);
        var (solid, placement) = Shapes.Read(line, closeUp);
        var paint = setting.Palette(line, line[1]) with
        {
            Smooth = Shapes.IsSmooth(line),
            Outlined = !line.Has("bare"),
            Flutter = line.Option("flutter", setting.Flutter),
            Foot = line.Option("low") is { } low ? setting.Palette(line, low).Color : null,
        };

        // Of a pair of bones, the second gets the mirror image.
        foreach (var (side, bone) in setting.Bones.Index())
        {
            builder.Bone = bone;
            // The mirror follows the part's frame, so it reflects across the middle of the model;
            // the scale comes last and matches that of the joints.
            builder.Frame =
                setting.Frame
                * (side == 0 ? Matrix4x4.Identity : Placements.Mirror)
                * Matrix4x4.CreateScale(blueprint.Scale);
            foreach (var copy in Copies(line))
                builder.Add(
                    solid.Roughened(dice, line.Option("rough", 0)),
                    placement * copy,
                    paint with
                    {
                        Color = paint.Color.Darker(dice.Range(0, line.Option("vary", 0))),
                    }
                );
        }
    }

    /// <summary>A row of copies, then a ring of those about y, then the mirror image of them all.</summary>
    static IEnumerable<Matrix4x4> Copies(ContentLine line)
    {
        var ring = (int)line.Option("ring", 1);
        var (step, spin) = (line.Option("step", Vector3.Zero), line.Option("spin", 0));
        Matrix4x4[] sides = line.Has("mirror") ? [Matrix4x4.Identity, Placements.Mirror] : [Matrix4x4.Identity];
        // With ring 3, repeat 2 and spin 10 the turns are 0, 10, 120, 130, 240 and 250 degrees.
        // The step comes before the turn, so spin bends a row around the y axis. A ring or repeat
        // of 0 gives no copies.
        return from side in sides
            from around in Enumerable.Range(0, ring)
            from along in Enumerable.Range(0, (int)line.Option("repeat", 1))
            select Matrix4x4.CreateTranslation(step * along)
                * Placements.Yaw(spin * along + 360f * around / ring)
                * side;
    }

    static Palette Repainted(ContentLine use, Palette palette)
    {
        // The new name goes to the outer palette, not through these swaps again: a:b,b:c turns a
        // into b, though a swap of b further out still applies. Swapping one name twice throws.
        var swaps = (use.Option("swap")?.Split(',') ?? []).Select(Swap).ToDictionary();
        Palette swapped = (line, name) =>
            swaps.TryGetValue(name, out var other) ? palette(use, other) : palette(line, name);
        if (use.Option("carve") is not { } material)
            return swapped;

        return (line, name) =>
        {
            // The material keeps its surface and takes only brightness from the colour it
            // replaces: Darker gets 0 for white, 0.19 for mid grey and 0.38 for black.
            var (stone, brightness) = (palette(use, material), Vector3.Dot(swapped(line, name).Color.Rgb, Luminance));
            return stone with { Color = stone.Color.Darker(1 - float.Lerp(CarvedShadow, 1, brightness)) };
        };

        (string, string) Swap(string text) =>
            text.Split(':') is [var from, var to] ? (from, to) : throw use.Mistake($"'{text}' is not COLOUR:COLOUR");
    }

    delegate Paint Palette(ContentLine line, string colour);

    /// <summary>What a part takes over from the place where it is used.</summary>
    sealed record Setting(Matrix4x4 Frame, int[] Bones, Palette Palette, float Flutter = 0);
}
