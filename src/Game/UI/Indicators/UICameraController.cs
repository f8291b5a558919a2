namespace Bannerkeep.Game.UI.Indicators;

/// <summary>The cameras that outlast the screens: the interface's own, and the one that shows heroes in it.</summary>
public sealed class UICameraController : SceneSingleton<UICameraController>
{
    public UICameraController()
    {
        Camera = new Node(nameof(Camera)).Add(new Camera());
        UnitCamera = new Node(nameof(UnitCamera)).Add(new Camera());
    }

    public Camera Camera { get; }
    public Camera UnitCamera { get; }

    /// <summary>What the unit camera is meant to look at.</summary>
    public Node Target { get; } = new(nameof(Target));

    public Vector3 GetPositionCameraInMap() => Node.Position with { Y = 0 };

    public Ray ScreenPointToRay(Vector2 point) => Camera.RayThrough(point / World.Screen.Size);

    /// <param name="point">A point of the canvas, and as its z the depth in front of the camera.</param>
    public Vector3 ScreenToWorldPoint(Vector3 point) => Unproject(Camera, point);

    public Vector3 UnitScreenToWorldPoint(Vector3 point) => Unproject(UnitCamera, point);

    public void SetActiveUnitCamera(bool isActive) => UnitCamera.Node.Active = isActive;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.AddChild(Camera.Node);
        Node.AddChild(UnitCamera.Node);
        Node.AddChild(Target);
    }

    Vector3 Unproject(Camera camera, Vector3 point)
    {
        var direction = camera.RayThrough(new Vector2(point.X, point.Y) / World.Screen.Size).Direction;
        return camera.Node.Position + direction * point.Z / Vector3.Dot(direction, camera.Node.Forward);
    }
}
