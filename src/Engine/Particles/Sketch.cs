namespace Bannerkeep.Engine.Particles;

/// <summary>One edge of a <see cref="Patch"/>: its two ends, its premultiplied colour and its height in the picture.</summary>
public readonly record struct PatchEdge(Vector3 Left, Vector3 Right, Vector4 Color, float V);

/// <summary>A see-through picture, or a slice of one, stretched between two edges.</summary>
public readonly record struct Patch(ContentFile Shape, PatchEdge Top, PatchEdge Bottom);

/// <summary>A model that is shown for one frame.</summary>
public readonly record struct Stamp(Model Model, Matrix4x4 Placement, Color Tint, Color TeamColor);

/// <summary>What the visuals in view add up to in one frame. The renderer keeps one and empties it each time.</summary>
public sealed class Sketch
{
    /// <summary>Patches that lie on the ground, and so go beneath all others.</summary>
    public List<Patch> Decals { get; } = [];
    public List<Patch> Patches { get; } = [];
    public List<Stamp> Stamps { get; } = [];

    internal Vector3 Eye { get; private set; }
    internal Vector3 Right { get; private set; }
    internal Vector3 Up { get; private set; }

    public void Begin(Camera camera)
    {
        Eye = camera.Node.Position;
        Right = Vector3.Cross(camera.Node.Forward, Vector3.UnitY).Normalized();
        Up = Vector3.Cross(Right, camera.Node.Forward);
        Decals.Clear();
        Patches.Clear();
        Stamps.Clear();
    }
}
