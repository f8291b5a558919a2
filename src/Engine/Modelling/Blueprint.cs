/*
 * Reads a model's block, following its use statements into other blocks, and gathers declarations
 * into dictionaries where a later line replaces an earlier one. The constructor finishes that
 * pass, so ToModel and the lookups work on settled data. ToModel builds the rig and anchors at
 * once but leaves the meshes to functions that start a Sculptor, which walks the same blocks again
 * and comes back here for parts, bones and paints.
 */
namespace Bannerkeep.Engine.Modelling;

/// <summary>What a model declares: joints, colours, anchors, size. The last word on each holds, so a look can override its parts.</summary>
sealed class Blueprint
{
    /// <summary>A palette of this name is known to every model.</summary>
    const string CommonPalette = "common";

    readonly ContentBlock model;
    readonly IReadOnlyDictionary<string, ContentBlock> blocks;
    /// <summary>
    /// Replacing a joint's line keeps its place in the order, so its index, which is also its bone
    /// number, stays as first declared.
    /// </summary>
    readonly OrderedDictionary<string, ContentLine> joints = [];
    readonly Dictionary<string, ContentLine> colours = [];
    readonly Dictionary<string, ContentBlock> picks = [];
    readonly Dictionary<string, Vector3> anchors = [];
    /// <summary>
    /// The blocks being read right now, innermost on top; a use that leads back to one of them
    /// would never end.
    /// </summary>
    readonly Stack<ContentBlock> open = [];
    string? clipSet;

    public Blueprint(ContentBlock model, IReadOnlyDictionary<string, ContentBlock> blocks)
    {
        (this.model, this.blocks) = (model, blocks);
        if (blocks.TryGetValue(CommonPalette, out var common))
            Read(common);
        Read(model);
    }

    public float Scale { get; private set; } = 1;

    public Model ToModel() =>
        new(
            model.Name,
            () => new Sculptor(this, closeUp: false).Sculpt(model),
            joints.Count == 0 ? Rig.Single : new Rig([.. joints.Values.Select(ToBone)]),
            () => new Sculptor(this, closeUp: true).Sculpt(model)
        )
        {
            // Scale is applied here rather than on reading, since a scale statement may follow the
            // anchors. Joints and vertices take the same factor.
            Anchors = anchors.ToDictionary(anchor => anchor.Key, anchor => anchor.Value * Scale),
            ClipSet = clipSet,
        };

    public ContentBlock UsedBy(ContentLine line) => picks.GetValueOrDefault(line[1]) ?? Part(line, line[1]);

    public int BoneIndex(ContentLine line, string name) =>
        joints.IndexOf(name) is >= 0 and var index ? index : throw line.Mistake($"unknown joint '{name}'");

    /// <summary>A colour of the palette, or one written out as RRGGBB.</summary>
    public Paint PaintOf(ContentLine line, string name)
    {
        // A palette name wins over a written colour. Entries are parsed at lookup, so a bad one
        // throws when something is painted with it.
        if (!colours.TryGetValue(name, out var entry))
            return Color.TryParse(name, out var written) ? written : throw line.Mistake($"unknown colour '{name}'");
        if (!Color.TryParse(entry[2], out var color))
            throw entry.Mistake($"'{entry[2]}' is not RRGGBB");

        entry.AllowOnly(3, "team", "metal", "glow");
        return new(
            color,
            entry.Words is [_, _, _, var surface] ? Enum.Parse<Surface>(surface, ignoreCase: true) : Surface.Plain
        );
    }

    ContentBlock Part(ContentLine line, string name) =>
        blocks.GetValueOrDefault(name) ?? throw line.Mistake($"unknown part '{name}'");

    void Read(ContentBlock block)
    {
        open.Push(block);
        foreach (var line in block.Lines)
            Read(line);
        open.Pop();
    }

    void Read(ContentLine line)
    {
        switch (line.Keyword)
        {
            case "use" when open.Contains(UsedBy(line)):
                throw line.Mistake($"'{line[1]}' uses itself");
            case "use":
                Read(UsedBy(line));
                break;
            case "pick":
                picks[line[1]] = Part(line, line[2]);
                break;
            case "joint":
                joints[line[1]] = line;
                break;
            case "colour":
                colours[line[1]] = line;
                break;
            case "anchor":
                anchors[line[1]] = line.ToVector(line[2]);
                break;
            case "scale":
                Scale = line.ToNumber(line[1]);
                break;
            case "clips":
                clipSet = line[1];
                break;
            // Shapes and bone statements pass through untouched, for Sculptor to handle. Since
            // Sculptor skips keywords it does not know, a misspelt one has to be caught here.
            case not "bone" when !Shapes.IsShape(line):
                throw line.Mistake($"unknown statement '{line.Keyword}'");
        }
    }

    Bone ToBone(ContentLine line, int index)
    {
        line.AllowOnly(3, "on", "turns");
        return new(line[1], Earlier("on"), line.ToVector(line[2]) * Scale, Earlier("turns"));

        int Earlier(string option)
        {
            if (line.Option(option) is not { } name)
                return -1;

            // The joint named must have a lower index: joint 2 may name 0 or 1, but not itself or
            // 3.
            var found = BoneIndex(line, name);
            return found < index ? found : throw line.Mistake($"joint '{name}' must come before '{line[1]}'");
        }
    }
}
