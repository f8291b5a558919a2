namespace Bannerkeep.Engine.Particles;

/// <summary>A visual as authored: layers of particles, drawn in order.</summary>
public sealed class VisualData
{
    public List<Layer> Layers { get; init; } = [];

    internal bool LeavesWake => Layers.Exists(layer => layer.LeavesWake);

    /// <summary>Reads a visual once for the whole process; null when the path names none.</summary>
    public static VisualData? Find(ContentIndex content, string path) =>
        content.Find(path, ".yaml") is { } file ? content.Shared(file.Path, () => Read(content, file)) : null;

    internal void Draw(Sketch sketch, in Showing showing)
    {
        for (var i = 0; i < Layers.Count; i++)
            Layers[i].Draw(sketch, showing with { Seed = HashedDice.Mix(showing.Seed, i) });
    }

    static VisualData Read(ContentIndex content, ContentFile file)
    {
        var data = Yaml.Read<VisualData>(file);
        foreach (var layer in data.Layers)
            layer.Link(content, file);
        return data;
    }
}
