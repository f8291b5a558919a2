namespace Bannerkeep.Engine.Widgets;

/// <summary>Shows what a camera sees, with the world anchors in its view on top. It reports taps and drags on the scene.</summary>
public sealed class CameraView : Widget, IPressable, IDraggable
{
    bool dragged;

    public CameraView(Camera? camera = null) => (Camera, BlocksPointer) = (camera, true);

    public Camera? Camera { get; set; }

    /// <summary>The pointer went down and up without a drag; the ray leaves the camera through that point.</summary>
    public event Action<Ray>? Tapped;

    /// <summary>The pointer dragged the picture by a share of its width and height.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>Where a point of the scene appears on the canvas.</summary>
    public Vector2 ToCanvas(Vector3 point) =>
        Camera?.ToViewport(point) is { } seen ? Box.TopLeft + new Vector2(seen.X, seen.Y) * Box.Size : Box.Center;

    /// <summary>Lays out the anchors that the camera sees and appends them to a list.</summary>
    public void PlaceAnchors(List<WorldAnchor> placed)
    {
        if (Camera is null)
            return;

        foreach (var anchor in World.Screen.Anchors)
        {
            if (!Camera.Sees(anchor.Position) || (Camera.Subject is { } subject && !anchor.IsUnder(subject)))
                continue;

            var size = anchor.Measure(Box.Size);
            anchor.Arrange(new Rect(ToCanvas(anchor.Position) - size / 2, size));
            placed.Add(anchor);
        }
    }

    protected override void ArrangeContent(Rect content)
    {
        if (Box is { Width: > 0, Height: > 0 })
            Camera?.Aspect = Box.Width / Box.Height;
        base.ArrangeContent(content);
    }

    void IPressable.Press(Vector2 point) => dragged = false;

    void IPressable.Release(Vector2 point, bool inside)
    {
        if (inside && !dragged && Camera is not null)
            Tapped?.Invoke(Camera.RayThrough((point - VisibleBox.TopLeft) / VisibleBox.Size));
    }

    void IDraggable.Drag(Vector2 point, Vector2 delta)
    {
        dragged = true;
        Dragged?.Invoke(delta / Box.Size);
    }
}
