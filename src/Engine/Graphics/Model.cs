namespace Bannerkeep.Engine.Graphics;

/// <summary>A mesh and the rig that moves it. The mesh is built when first drawn, so a run with no window pays nothing.</summary>
public sealed class Model(string name, Func<Mesh> buildMesh, Rig rig, Func<Mesh>? buildCloseUp = null)
{
    readonly Lazy<Mesh> mesh = new(buildMesh);
    readonly WeakLazy<Mesh>? closeUp = buildCloseUp is null ? null : new(buildCloseUp);
    Bounds? bounds;

    public string Name => name;
    public Mesh Mesh => mesh.Value;
    public Rig Rig => rig;

    /// <summary>The same model with rounder curves, for when it fills much of the picture.</summary>
    /// <remarks>It is two or three times the size of the mesh, and a screen shows few, so it is kept only while the renderer
    /// holds it: one that a full collection finds unused is sculpted again when next asked for. Kept for good, those of
    /// every screen visited would add up to some 50 MB.</remarks>
    public Mesh CloseUp => closeUp?.Value ?? Mesh;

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
