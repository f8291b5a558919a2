namespace Bannerkeep.Engine.Landscape;

/// <summary>A place's description and what is made from it, once for the whole process and always the same.</summary>
sealed class Map
{
    const float TileWidth = 8;
    const float DistantTileWidth = 40;

    /// <summary>A face that points further than this from every camera on +z is never seen.</summary>
    const float TurnedAway = -0.6f;
    static readonly Vector3 ToCameras = Vector3.Normalize(new(0, 0.35f, 1));

    readonly ContentFile file;
    readonly ModelLibrary models;
    readonly WeakLazy<Scenery> scenery;

    Map(ContentIndex content, ContentFile file)
    {
        (this.file, models) = (file, ModelLibrary.Of(content));
        scenery = new(Build);
        Data = Yaml.Read<MapData>(file);
        Visuals =
        [
            .. Data.Scatter.SelectMany(rule =>
                rule.Visual is { } path ? SpotsOf(rule).Select(spot => (path, spot)) : []
            ),
        ];

        foreach (var name in Data.Scatter.SelectMany(rule => rule.Props))
            ModelNamed(name);
        foreach (var (path, _) in Visuals)
            _ = VisualData.Find(content, path) ?? throw Mistake($"there is no visual '{path}'", path);
        if (Data.Roads.Exists(road => road.Through.Length < 3))
            throw Mistake("a road goes through at least three points", "through:");
    }

    public MapData Data { get; }
    public IReadOnlyList<(string Path, Scatter.Spot Spot)> Visuals { get; }

    public static Map Named(ContentIndex content, string name) =>
        content.Find($"{MapData.Folder}/{name}", ".yaml") is { } file
            ? content.Shared(file.Path, () => new Map(content, file))
            : throw new KeyNotFoundException($"There is no map '{name}'.");

    /// <summary>Megabytes of meshes: they are shared while any place shows them, and built anew after that.</summary>
    public Scenery Scenery() => scenery.Value;

    public Model ModelNamed(string name) => models.Find(name) ?? throw Mistake($"unknown model '{name}'", name);

    ContentException Mistake(string problem, string word) => new(file, file.LineOf(word), problem);

    // Each rule has dice of its own, so that changing one leaves all other props where they were.
    IEnumerable<Scatter.Spot> SpotsOf(Scatter rule) => rule.Spots(Data, new Dice(Data.Scatter.IndexOf(rule) + 1));

    Scenery Build()
    {
        var (ground, props, backdrop) = (new Tiles(TileWidth), new Tiles(TileWidth), new Tiles(DistantTileWidth));
        var dice = new Dice(0);

        // Roads come first, so that the ground which they hide is not shaded as well.
        foreach (var (order, road) in Data.Roads.Index())
            road.Lay(ground, Data.Ground, dice, order);
        Data.Ground.Lay(ground, dice);
        Data.Ground.Grow(ground, dice, point => Data.Roads.Exists(road => road.Covers(point)));

        foreach (var rule in Data.Scatter)
        {
            var tiles = rule.Kind switch
            {
                PropKind.Standing => props,
                PropKind.Lying => ground,
                _ => backdrop,
            };
            foreach (var (position, size, yaw, tint, prop) in SpotsOf(rule))
                if (prop is not null)
                    tiles.AddProp(ModelNamed(prop).Mesh, Placements.At(position, size, new(0, yaw, 0)), tint, Matters);
        }
        return new Scenery(ground.Build(), props.Build(), backdrop.Build());
    }

    bool Matters(Vector3 normal) =>
        Vector3.Dot(normal, ToCameras) > TurnedAway || Vector3.Dot(normal, Data.Atmosphere.Sun) > 0;
}
