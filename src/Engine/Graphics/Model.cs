namespace Bannerkeep.Engine.Graphics;

/// <summary>A mesh and the rig that moves it. The mesh is built when first drawn, so a run with no window pays nothing.</summary>
public sealed class Model(string name, Func<Mesh> buildMesh, Rig rig, Func<Mesh>? buildCloseUp = null)
{
    readonly Lazy<Mesh>? closeUp = buildCloseUp is null ? null : new(buildCloseUp);
    readonly Lazy<Mesh> mesh = new(buildMesh);
    Bounds? bounds;

    public string Name => name;
    public Mesh Mesh => mesh.Value;
    public Rig Rig => rig;

    /// <summary>The same model with rounder curves, for when it fills much of the picture.</summary>
    public Mesh CloseUp => (closeUp ?? mesh).Value;

    /// <summary>The room it takes up at rest. Asking builds the mesh.</summary>
    public Bounds Bounds => bounds ??= Measure();

    /// <summary>Named points in the model's own space.</summary>
    public IReadOnlyDictionary<string, Vector3> Anchors { get; init; } = new Dictionary<string, Vector3>();

    /// <summary>The name of the clips that were made for it, if it moves.</summary>
    public string? ClipSet { get; init; }

    Bounds Measure()
    {
        var bones = new Matrix4x4[rig.Bones.Count];
        rig.Pose(null, Matrix4x4.Identity, bones);

        var measured = Bounds.Empty.Including(Vector3.Zero);
        foreach (var vertex in Mesh.Vertices)
            measured = measured.Including(Vector3.Transform(vertex.Position, bones[vertex.Bone]));
        return measured;
    }
}
