namespace Bannerkeep.Engine.Content;

/// <summary>A world's resources by path: no extension, any case, and null for a path that names nothing.</summary>
public sealed class Assets(ContentIndex index)
{
    readonly Dictionary<(Type, ContentFile), object> loaded = [];
    readonly Dictionary<string, Template> templates = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, Sprite> sprites = new(StringComparer.OrdinalIgnoreCase);

    public ContentIndex Index => index;
    public IEnumerable<string> TemplatePaths => templates.Keys;

    /// <summary>Reads a YAML file. Everyone who asks for a path gets the same object.</summary>
    public T? Load<T>(string path)
        where T : class => index.Find(path, ".yaml") is { } file ? Load<T>(file) : null;

    public List<T> LoadAll<T>(string folder)
        where T : class => [.. index.Below(folder, ".yaml").Select(Load<T>)];

    /// <summary>Makes a factory known under a path, whose last segment names its instances.</summary>
    public void Register(string path, Func<Node> build) =>
        templates[path] = new Template(path[(path.LastIndexOf('/') + 1)..], build);

    public Template? Template(string path) => templates.GetValueOrDefault(path);

    /// <summary>Gives a path a picture that is not the SVG of that name.</summary>
    public void Register(string path, Sprite sprite) => sprites[path] = sprite;

    public Sprite? Sprite(string path)
    {
        if (sprites.TryGetValue(path, out var known))
            return known;

        return index.Find(path, ".svg") is { } file ? sprites[path] = new DrawnSprite(file) : null;
    }

    T Load<T>(ContentFile file)
        where T : class
    {
        if (!loaded.TryGetValue((typeof(T), file), out var asset))
            loaded[(typeof(T), file)] = asset = Yaml.Read<T>(file);
        return (T)asset;
    }
}
