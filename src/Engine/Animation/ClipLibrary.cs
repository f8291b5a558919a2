namespace Bannerkeep.Engine.Animation;

/// <summary>The clip sets of content/Clips, in the text format that docs/content.md describes.</summary>
public sealed class ClipLibrary
{
    readonly ContentIndex index;
    readonly Dictionary<string, ContentBlock> sets;

    ClipLibrary(ContentIndex index) =>
        (this.index, sets) = (index, ContentBlock.Gather(index.Below("Clips", ".clips"), "set"));

    public IEnumerable<string> Names => sets.Keys;

    /// <summary>The sets that a file defines.</summary>
    public IEnumerable<string> NamesIn(ContentFile file) =>
        sets.Values.Where(set => set.Heading.File == file).Select(set => set.Name);

    /// <summary>The clips of a set by name, with those it inherits.</summary>
    public IReadOnlyDictionary<string, Clip> this[string set] =>
        index.Shared(set, () => new ClipReader(Lineage(sets[set])).ReadAll());

    public static ClipLibrary Of(ContentIndex index) => index.Shared("", () => new ClipLibrary(index));

    /// <summary>Where a clip of a set is written, which may be in a set that it inherits.</summary>
    public ContentLine HeadingOf(string set, string clip) =>
        Lineage(sets[set])
            .SelectMany(block => block.Lines)
            .Last(line => line.Words is ["clip", var name, ..] && name == clip);

    /// <summary>A set after all that it builds on.</summary>
    List<ContentBlock> Lineage(ContentBlock set)
    {
        List<ContentBlock> lineage = [set];
        while (lineage[0].Heading is var heading && heading.Option("from") is { } name)
        {
            var parent = sets.GetValueOrDefault(name) ?? throw heading.Mistake($"unknown set '{name}'");
            if (lineage.Contains(parent))
                throw heading.Mistake($"'{name}' inherits from itself");
            lineage.Insert(0, parent);
        }
        return lineage;
    }
}
