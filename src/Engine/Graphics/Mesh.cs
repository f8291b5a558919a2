namespace Bannerkeep.Engine.Graphics;

/// <summary>How a vertex takes the light.</summary>
public enum Surface
{
    Plain,

    /// <summary>Its colour is multiplied by the figure's team colour.</summary>
    Team,
    Metal,

    /// <summary>Unlit.</summary>
    Glow,

    /// <summary>A vertex of the outline hull, which the renderer pushes out along its normal.</summary>
    Ink,
}

/// <summary>A corner of a mesh, in the space of its bone.</summary>
/// <param name="Flutter">How far the wind moves it.</param>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Vector3 Color,
    int Bone,
    Surface Surface,
    float Flutter = 0
);

/// <summary>Counter-clockwise triangles that never change. The outline hull's indices follow the body's.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, int bodyIndexCount)
{
    bool? flutters;

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int BodyIndexCount => bodyIndexCount;

    /// <summary>Whether the wind moves any of its corners.</summary>
    public bool Flutters => flutters ??= Array.Exists(vertices, vertex => vertex.Flutter > 0);
}
