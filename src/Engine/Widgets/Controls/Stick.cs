namespace Bannerkeep.Engine.Widgets.Controls;

/// <summary>An on-screen joystick.</summary>
public sealed class Stick : Widget, IPressable, IDraggable
{
    readonly Widget knob;

    public Stick(Widget knob)
        : base(knob) => (this.knob, BlocksPointer) = (knob, true);

    public bool IsHeld { get; private set; }

    /// <summary>Where it points on the ground, for a camera that looks along -z; of length 1, or zero at rest.</summary>
    public Vector3 Direction => new Vector3(knob.Offset.X, 0, knob.Offset.Y).Normalized();

    protected override void OnDisable() => Centre();

    void Centre() => (IsHeld, knob.Offset) = (false, Vector2.Zero);

    void Follow(Vector2 point)
    {
        var (pull, reach) = (point - VisibleBox.Center, (Box.Width - knob.Box.Width / 2) / 2);
        IsHeld = true;
        knob.Offset = pull.Length() > reach ? Vector2.Normalize(pull) * reach : pull;
    }

    void IPressable.Press(Vector2 point) => Follow(point);

    void IPressable.Release(Vector2 point, bool inside) => Centre();

    void IDraggable.Drag(Vector2 point, Vector2 delta) => Follow(point);
}
