namespace Bannerkeep.Engine.Graphics;

/// <summary>Shows a model at its node, toon-shaded and posed by an animator.</summary>
public sealed class ModelView(Model model, Animator? animator = null) : Component
{
    const float FlashSeconds = 0.14f;

    /// <summary>How far a figure seen side-on is turned to the camera, in radians.</summary>
    const float TurnToCamera = 0.62f;

    /// <summary>How much it also follows the camera's bearing, so that faces show at both edges of the picture.</summary>
    const float FollowBearing = 0.6f;

    /// <summary>How far to the left it must face to be mirrored. Walking straight at the camera must not flicker.</summary>
    const float MirrorBeyond = -0.2f;

    double flashedAt = double.NegativeInfinity;

    public Model Model { get; set; } = model;
    public Animator? Animator => animator;
    public Color TeamColor { get; set; } = Color.White;

    /// <summary>Washes over the model as far as its alpha says: ice for the frozen, grey for stone.</summary>
    public Color Wash { get; set; } = Color.Clear;
    public bool CastsShadow { get; set; } = true;

    /// <summary>A figure that faces sideways is drawn turned a little towards the camera, its left arm to the back.</summary>
    public bool PlaysToCamera { get; set; }

    /// <summary>A building that plays to the camera is mirrored like a figure, but never turned.</summary>
    public bool IsRooted { get; set; }

    /// <summary>From 1 just after <see cref="Flash"/> down to 0.</summary>
    public float FlashLevel => (float)Math.Max(0, 1 - (World.Clock.Now - flashedAt) / FlashSeconds);

    /// <summary>Blinks white, as when hit.</summary>
    public void Flash() => flashedAt = World.Clock.Now;

    /// <summary>Where the model is drawn for an eye that looks along <paramref name="gaze"/>.</summary>
    public Matrix4x4 PlacementFor(Vector3 eye, Vector3 gaze)
    {
        if (!PlaysToCamera)
            return Node.WorldMatrix;

        var toCamera = Rotations.Facing(-gaze with { Y = 0 });
        var facing = Vector3.Transform(Node.Forward, Quaternion.Conjugate(toCamera));
        var toEye = Vector3.Transform(eye - Node.Position, Quaternion.Conjugate(toCamera));
        var turn = MathF.Abs(facing.X) * FollowBearing * MathF.Atan2(toEye.X, toEye.Z) - facing.X * TurnToCamera;

        return Matrix4x4.CreateScale(Node.Scale * new Vector3(facing.X < MirrorBeyond ? -1 : 1, 1, 1))
            * Matrix4x4.CreateFromQuaternion(Node.Rotation)
            * Matrix4x4.CreateRotationY(IsRooted ? 0 : turn)
            * Matrix4x4.CreateTranslation(Node.Position);
    }
}
