using Bannerkeep.Engine.Landscape;

namespace Bannerkeep.Engine.Content;

/// <summary>One authored file and the way the program reads it, to be tried before a player can need it.</summary>
public sealed record ContentReading(ContentFile File, Action Read)
{
    public static ContentReading OfYaml<T>(ContentFile file)
        where T : class => new(file, () => Yaml.Read<T>(file));

    /// <summary>Each YAML file in and below a folder, read as <typeparamref name="T"/>.</summary>
    public static IEnumerable<ContentReading> OfYaml<T>(ContentIndex index, string folder)
        where T : class => index.Below(folder, ".yaml").Select(OfYaml<T>);

    /// <summary>The YAML file at a resource path, if there is one.</summary>
    public static IEnumerable<ContentReading> OfOneYaml<T>(ContentIndex index, string path)
        where T : class => index.Find(path, ".yaml") is { } file ? [OfYaml<T>(file)] : [];

    /// <summary>What the engine reads by itself: visuals, maps, clips and what each model declares.</summary>
    public static IEnumerable<ContentReading> OfEngine(ContentIndex index) =>
        [
            .. index
                .Below("Effects", ".yaml")
                .Concat(index.Below("Bullets", ".yaml"))
                .Select(file => new ContentReading(file, () => VisualData.Find(index, file.Path))),
            .. OfYaml<MapData>(index, "Maps"),
            .. index
                .Below("Models", ".model")
                .Select(file => new ContentReading(file, () => PlanModelsIn(index, file))),
            .. index.Below("Clips", ".clips").Select(file => new ContentReading(file, () => ReadClipsIn(index, file))),
        ];

    /// <summary>The shapes of each model, which are read only as its mesh is built.</summary>
    public static IEnumerable<ContentReading> OfMeshes(ContentIndex index) =>
        index.Below("Models", ".model").Select(file => new ContentReading(file, () => BuildModelsIn(index, file)));

    static void PlanModelsIn(ContentIndex index, ContentFile file)
    {
        var models = ModelLibrary.Of(index);
        foreach (var definition in models.Definitions.Where(definition => definition.Heading.File == file))
            _ = models[definition.Name];
    }

    // The meshes are kept for the whole process, so the battle that first shows them need not wait for them.
    static void BuildModelsIn(ContentIndex index, ContentFile file)
    {
        var models = ModelLibrary.Of(index);
        foreach (var definition in models.Definitions.Where(definition => definition.Heading.File == file))
            _ = models[definition.Name].Mesh;
    }

    static void ReadClipsIn(ContentIndex index, ContentFile file)
    {
        var clips = ClipLibrary.Of(index);
        foreach (var set in clips.NamesIn(file))
            _ = clips[set];
    }

    /// <summary>Reads, and answers with the mistake if there is one.</summary>
    public ContentException? Attempt()
    {
        try
        {
            Read();
            return null;
        }
        catch (ContentException mistake)
        {
            return mistake;
        }
        catch (Exception mistake)
        {
            return new ContentException(File, 1, mistake.Message, mistake);
        }
    }
}
