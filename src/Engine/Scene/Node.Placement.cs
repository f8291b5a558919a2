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

    /// <summary>A node that this one keeps up with at no cost to it: <see cref="LocalPosition"/> then counts from there.</summary>
    /// <remarks>Rotation and scale still come from the parent. Taking or leaving a leader does not move the node.</remarks>
    public Node? Leader
    {
        get;
        set
        {
            var place = Position;
            field = value;
            Position = place;
        }
    }

    public Vector3 Position
    {
        get => Placed().position;
        set => LocalPosition = value - Leader?.Position ?? Parent?.ToLocal(value) ?? value;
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

    public Vector3 ToWorld(Vector3 local) => Placed().Place(local);

    public Vector3 ToLocal(Vector3 point) =>
        Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation)) / Scale;

    /// <summary>Turns to face a point; a point at the node's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Normalized();
        if (direction != Vector3.Zero)
            Rotation = Rotations.Facing(direction);
    }

    Vector3 Place(Vector3 local) => position + Vector3.Transform(local * scale, rotation);

    Node Placed()
    {
        if (!placementStale)
            return this;

        var above = Parent?.Placed();
        position = Leader?.Position + LocalPosition ?? above?.Place(LocalPosition) ?? LocalPosition;
        rotation = above?.rotation * LocalRotation ?? LocalRotation;
        scale = above?.scale * LocalScale ?? LocalScale;

        // A leader tells nobody that it has moved, so whatever depends on one is worked out afresh each time.
        placementStale = Leader is not null || above is { placementStale: true };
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
