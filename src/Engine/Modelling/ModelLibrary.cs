using System.Collections.Concurrent;

namespace Bannerkeep.Engine.Modelling;

/// <summary>The models of content/Models, in the text format that docs/content.md describes.</summary>
public sealed class ModelLibrary
{
    readonly Dictionary<string, ContentBlock> blocks;
    readonly ConcurrentDictionary<string, Model> models = [];

    ModelLibrary(ContentIndex index) =>
        blocks = ContentBlock.Gather(index.Below("Models", ".model"), "model", "part", "rig", "palette");

    /// <summary>Where each model is defined; parts, rigs and palettes are only there to be used by them.</summary>
    public IEnumerable<ContentBlock> Definitions => blocks.Values.Where(block => block.Heading.Keyword == "model");

    public Model this[string name] => Find(name) ?? throw new KeyNotFoundException($"There is no model '{name}'.");

    public static ModelLibrary Of(ContentIndex index) => index.Shared("", () => new ModelLibrary(index));

    public Model? Find(string name) =>
        blocks.GetValueOrDefault(name) is { Heading.Keyword: "model" } block
            ? models.GetOrAdd(name, _ => new Blueprint(block, blocks).ToModel())
            : null;
}
