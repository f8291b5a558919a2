namespace Bannerkeep.Engine.Widgets;

/// <summary>A box of the interface. By itself it is a panel that lays its children over one another.</summary>
/// <remarks>Lengths are canvas units. The x and y of <see cref="Node.LocalScale"/> scale it about its centre.</remarks>
public partial class Widget : Node
{
    public Widget(params ReadOnlySpan<Widget> children)
    {
        foreach (var child in children)
            AddChild(child);
    }

    /// <summary>What is drawn behind the content, if anything.</summary>
    public Skin? Skin { get; set; }

    /// <summary>Multiplies what this widget draws itself, and not its children.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Fades the widget with all that is in it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Drains the colour from the widget and all that is in it.</summary>
    public bool Gray { get; set; }

    /// <summary>Shifts the widget from where the layout put it, without moving its neighbours.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Degrees clockwise about its centre.</summary>
    public float Spin { get; set; }
    public bool ClipsChildren { get; set; }

    /// <summary>Keeps the pointer from whatever is drawn below, even when the widget is transparent.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>What the widget does to the colours of its whole subtree.</summary>
    public virtual Shading Shading => new(Opacity, Gray, 1);

    /// <summary>From the layout's coordinates to the parent's, once shifted, scaled and spun.</summary>
    public Matrix3x2 Transform
    {
        get
        {
            var transform = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y, Box.Center);
            if (Spin != 0)
                transform *= Matrix3x2.CreateRotation(float.DegreesToRadians(Spin), Box.Center);
            transform.Translation += Offset;
            return transform;
        }
    }

    /// <summary>The active widgets that this one lays out and draws, bottom first.</summary>
    public ChildWidgets Parts => new(Children);

    /// <summary>Lays the canvas out afresh and answers where the widget appears on it.</summary>
    public Rect Locate()
    {
        FindAbove<Canvas>()?.LayOut();
        return VisibleBox;
    }

    /// <summary>Where the widget appeared at the last layout.</summary>
    public Rect VisibleBox
    {
        get
        {
            var (topLeft, bottomRight) = (Box.TopLeft, Box.TopLeft + Box.Size);
            for (var widget = this; widget is not null; widget = widget is Canvas ? null : widget.Parent as Widget)
                (topLeft, bottomRight) = (
                    Vector2.Transform(topLeft, widget.Transform),
                    Vector2.Transform(bottomRight, widget.Transform)
                );
            return new Rect(Vector2.Min(topLeft, bottomRight), Vector2.Abs(bottomRight - topLeft));
        }
    }

    public Tween FadeTo(float opacity, float seconds) =>
        Tween.Value(this, Opacity, opacity, seconds, value => Opacity = value);

    public Tween SlideTo(Vector2 offset, float seconds)
    {
        var from = Offset;
        return Tween.Over(this, seconds, share => Offset = Vector2.Lerp(from, offset, share));
    }

    /// <summary>The topmost widget here or below that stops the pointer at a point of the parent's.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        if (!Matrix3x2.Invert(Transform, out var inverse))
            return null;

        point = Vector2.Transform(point, inverse);
        var inside = Box.Contains(point);
        if (ClipsChildren && !inside)
            return null;

        var hit = inside && BlocksPointer ? this : null;
        foreach (var part in Parts)
            hit = part.HitTest(point) ?? hit;
        return hit;
    }
}
