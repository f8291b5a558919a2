namespace Bannerkeep.Engine.Particles;

/// <summary>A visual as authored: layers of particles, drawn in order.</summary>
public sealed class VisualData
{
    public List<Layer> Layers { get; init; } = [];

    internal bool LeavesWake => Layers.Exists(layer => layer.LeavesWake);

    /// <summary>Reads a visual once for the whole process; null when the path names none.</summary>
    public static VisualData? Find(ContentIndex content, string path) => Find(content, path, users: []);

    /// <param name="users">The visuals that are waiting for this one to be read.</param>
    internal static VisualData? Find(ContentIndex content, string path, ContentFile[] users) =>
        content.Find(path, ".yaml") is { } file
            ? content.Shared(file.Path, () => Read(content, [.. users, file]))
            : null;

    internal void Draw(Sketch sketch, in Showing showing)
    {
        for (var i = 0; i < Layers.Count; i++)
            Layers[i].Draw(sketch, showing with { Seed = HashedDice.Mix(showing.Seed, i) });
    }

    static VisualData Read(ContentIndex content, ContentFile[] open)
    {
        var data = Yaml.Read<VisualData>(open[^1]);
        foreach (var layer in data.Layers)
            layer.Link(content, open);
        return data;
    }
}
