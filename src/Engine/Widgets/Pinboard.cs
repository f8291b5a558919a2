namespace Bannerkeep.Engine.Widgets;

/// <summary>A camera's picture with widgets pinned to points of the scene. Unlike world anchors, they can be clicked.</summary>
public sealed class Pinboard : Widget
{
    readonly Dictionary<Widget, Vector3> points = [];

    public Pinboard(Camera? camera = null) =>
        (View, Anchor) = (AddChild(new CameraView(camera).Filling()), Anchor.Fill);

    public CameraView View { get; }

    /// <summary>Centres a widget on a point, adding it if need be. Its margin shifts it from there.</summary>
    public void Pin(Widget widget, Vector3 point)
    {
        if (widget.Parent != this)
            AddChild(widget);
        points[widget] = point;
    }

    protected override void ArrangeContent(Rect content)
    {
        foreach (var part in Parts)
            part.Arrange(
                points.TryGetValue(part, out var point)
                    ? new Rect(View.ToCanvas(point) - part.Desired / 2, part.Desired)
                    : content
            );
    }
}
