namespace Bannerkeep.Engine.Graphics;

/// <summary>A mesh and the rig that moves it. The mesh is built when first drawn, so a run with no window pays nothing.</summary>
public sealed class Model(string name, Func<Mesh> buildMesh, Rig rig)
{
    readonly Lazy<Mesh> mesh = new(buildMesh);

    public Model(string name, Mesh mesh, Rig rig)
        : this(name, () => mesh, rig) { }

    public string Name => name;
    public Mesh Mesh => mesh.Value;
    public Rig Rig => rig;

    /// <summary>Named points in the model's own space.</summary>
    public IReadOnlyDictionary<string, Vector3> Anchors { get; init; } = new Dictionary<string, Vector3>();

    /// <summary>The name of the clips that were made for it, if it moves.</summary>
    public string? ClipSet { get; init; }
}
