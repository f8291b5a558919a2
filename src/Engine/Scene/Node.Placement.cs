namespace Bannerkeep.Engine.Scene;

// Y is up, a node faces +z, and a yaw of +90 degrees turns it to face +x.
public partial class Node
{
    Vector3 position;
    Quaternion rotation = Quaternion.Identity;
    Vector3 scale = Vector3.One;
    bool placementStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Placed().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Placed().rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of all scales from the root down.</summary>
    public Vector3 Scale => Placed().scale;
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 WorldMatrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public Vector3 ToWorld(Vector3 local) => Position + Vector3.Transform(local * Scale, Rotation);

    public Vector3 ToLocal(Vector3 point) =>
        Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation)) / Scale;

    /// <summary>Turns to face a point; a point at the node's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Normalized();
        if (direction != Vector3.Zero)
            Rotation = Rotations.Facing(direction);
    }

    Node Placed()
    {
        if (!placementStale)
            return this;

        position = Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        rotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        scale = Parent is null ? LocalScale : Parent.Scale * LocalScale;
        placementStale = false;
        return this;
    }

    void InvalidatePlacement()
    {
        if (placementStale)
            return;

        placementStale = true;
        foreach (var child in children)
            child.InvalidatePlacement();
    }
}
