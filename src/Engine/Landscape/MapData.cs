namespace Bannerkeep.Engine.Landscape;

/// <summary>A place as authored in content/Maps. It is made to be seen from +z.</summary>
public sealed class MapData
{
    public const string Folder = "Maps";

    public Atmosphere Atmosphere { get; init; } = new();
    public Viewpoint View { get; init; } = new();
    public Terrain Ground { get; init; } = new();
    public List<Road> Roads { get; init; } = [];
    public List<Scatter> Scatter { get; init; } = [];

    /// <summary>Figures that belong to the picture.</summary>
    public List<Extra> Extras { get; init; } = [];

    /// <summary>Named spots at which a screen puts things of its own.</summary>
    public Dictionary<string, Vector3> Marks { get; init; } = [];
}

/// <summary>How a place is best looked at.</summary>
public sealed class Viewpoint
{
    public Vector3 At { get; init; } = new(0, 1.6f, 0.5f);
    public float Pitch { get; init; } = 25;
    public float Distance { get; init; } = 35;
    public float FieldOfView { get; init; } = 34;
}

/// <summary>A figure that stands in a place, playing one clip over and over.</summary>
public sealed class Extra
{
    public string Model { get; init; } = "";
    public string Clip { get; init; } = "idle";
    public Vector3 At { get; init; }
    public float Yaw { get; init; }
    public float Size { get; init; } = 1;
    public Color Team { get; init; } = Color.White;
}
