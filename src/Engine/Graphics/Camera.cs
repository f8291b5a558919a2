namespace Bannerkeep.Engine.Graphics;

/// <summary>A perspective view along its node's forward. It is seen through a widget, but rules can ask it headless.</summary>
public sealed class Camera : Component
{
    public const float DesignAspect = 16f / 9;

    /// <summary>The vertical angle in degrees at the design aspect. A narrower view opens up and so loses nothing.</summary>
    public float FieldOfView { get; set; } = 34;
    public float Near { get; set; } = 1;
    public float Far { get; set; } = 400;

    /// <summary>Width over height, kept true by the widget that shows the camera.</summary>
    public float Aspect { get; set; } = DesignAspect;

    /// <summary>The narrowest aspect that the field of view was chosen for.</summary>
    public float FramedAspect { get; set; } = DesignAspect;

    /// <summary>The only tree that the camera sees; the whole world when null.</summary>
    public Node? Subject { get; set; }

    /// <summary>Displaces the picture without moving the camera, for shakes.</summary>
    public Vector3 Jolt { get; set; }

    public Matrix4x4 View => Matrix4x4.CreateLookTo(Node.Position + Jolt, Node.Forward, Vector3.UnitY);

    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfView(2 * MathF.Atan(HalfExtent.Y), Aspect, Near, Far);

    /// <summary>Half the picture's width and height, one unit in front of the camera.</summary>
    Vector2 HalfExtent =>
        new Vector2(Aspect, 1)
        * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2)
        * MathF.Max(1, FramedAspect / Aspect);

    /// <summary>Where a point appears: x from 0 (left) to 1, y from 0 (top) to 1, and z its depth in front.</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        return new Vector3(new Vector2(0.5f) - new Vector2(local.X, local.Y) / (2 * local.Z * HalfExtent), local.Z);
    }

    public bool Sees(Vector3 point) => ToViewport(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    public Ray RayThrough(Vector2 viewport)
    {
        var local = new Vector3((Vector2.One - 2 * viewport) * HalfExtent, 1);
        return new Ray(Node.Position, Vector3.Transform(local, Node.Rotation).Normalized());
    }
}
