namespace Bannerkeep.Game.Gameplay.Battle;

/// <summary>The side view of the battle. It glides after a target that the game, or the player's drag, moves along x.</summary>
public sealed class CameraController(Camera cam, Node target) : SceneSingleton<CameraController>, ILateUpdatable
{
    const float Pitch = 25;
    const float Distance = 32;
    const float FollowSharpness = 10;
    const float ShakeSeconds = 0.4f;
    const float ShakeStrength = 0.35f;

    static readonly Vector3 Focus = new(0, 1.6f, 1.2f);

    float shakeLeft;

    public Camera Camera => cam;
    public Node Target => target;
    public bool CanPan { get; private set; } = true;

    /// <summary>How far from the middle of the map the view can be centred.</summary>
    public float Limit { get; set; } = ConfigConstants.LimitPositionMap.X;

    /// <summary>The point on the battle line that is in the middle of the view.</summary>
    public Vector3 GetPositionCameraInMap() => new(Node.Position.X, 0, 0);

    public bool IsValidPosition(Vector3 position, float delta) => MathF.Abs(Node.Position.X - position.X) < delta;

    public bool IsVisibleInCamera(Vector3 position) => cam.Sees(position);

    public void Shake() => shakeLeft = ShakeSeconds;

    public void SetCanPan(bool canPan) => CanPan = canPan;

    /// <summary>Looks at a position's x. A new move ends the one under way, whose callback is then never called.</summary>
    /// <param name="ignoreTween">Places the target at once, and leaves a move that is under way alone.</param>
    public void Move(Vector3 position, float time, bool ignoreTween = false, Action<Vector3>? callback = null)
    {
        var destination = target.Position with { X = position.X };
        if (ignoreTween)
        {
            target.Position = destination;
            Arrive();
            return;
        }

        Tween.KillAll(target);
        target.MoveTo(destination, time).Then(Arrive);

        void Arrive() => callback?.Invoke(GetPositionCameraInMap());
    }

    /// <summary>Drags the ground along with a pointer that moved by a share of the view's width.</summary>
    public void Pan(float viewportShare)
    {
        if (!CanPan)
            return;

        var sharePerUnit =
            cam.ToViewport(GetPositionCameraInMap() + Vector3.UnitX).X - cam.ToViewport(GetPositionCameraInMap()).X;
        Tween.KillAll(target);
        target.Position = target.Position with
        {
            X = Confine(Confine(target.Position.X) - viewportShare / sharePerUnit),
        };
    }

    public void LateUpdate()
    {
        var share = 1 - MathF.Exp(-FollowSharpness * Time.Delta);
        Node.Position = Node.Position with { X = float.Lerp(Node.Position.X, Confine(target.Position.X), share) };

        shakeLeft = MathF.Max(0, shakeLeft - Time.RealDelta);
        var (dice, reach) = (World.CosmeticRandom, ShakeStrength * shakeLeft / ShakeSeconds);
        cam.Jolt = reach > 0 ? new Vector3(dice.Range(-reach, reach), dice.Range(-reach, reach), 0) : Vector3.Zero;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Rotation = Rotations.Euler(Pitch, 180, 0);
        Node.Position = Focus - Distance * Node.Forward;
    }

    float Confine(float x) => Math.Clamp(x, -Limit, Limit);
}
