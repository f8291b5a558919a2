namespace Bannerkeep.Engine.Widgets;

/// <summary>All canvases of a world. It lays them out only when someone draws or points, so a headless step is free.</summary>
public sealed class Screen
{
    /// <summary>Every layout is made for this size. A window of another shape adds room on one axis.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    readonly List<Canvas> canvases = [];

    public Vector2 PixelSize { get; set; } = DesignSize;

    /// <summary>Pixels to a canvas unit.</summary>
    public float PixelScale => MathF.Min(PixelSize.X / DesignSize.X, PixelSize.Y / DesignSize.Y);

    /// <summary>In canvas units.</summary>
    public Vector2 Size => PixelSize / PixelScale;

    /// <summary>The window has shown a frame, that many real seconds after the one before. For measuring only.</summary>
    public event Action<float>? FrameShown;

    public void NotifyFrameShown(float seconds) => FrameShown?.Invoke(seconds);

    internal List<WorldAnchor> Anchors { get; } = [];

    /// <summary>Lays out the live canvases and lists them, bottom first.</summary>
    public List<Canvas> LayOut()
    {
        var sorted = canvases.OrderBy(canvas => canvas.SortingOrder).ToList();
        foreach (var canvas in sorted)
            canvas.LayOut();
        return sorted;
    }

    /// <summary>The widget that a pointer at this point of the canvas would touch.</summary>
    public Widget? HitTest(Vector2 point) => HitTest(LayOut(), point);

    /// <summary>As <see cref="HitTest(Vector2)"/>, for many points of one layout.</summary>
    public static Widget? HitTest(List<Canvas> laidOut, Vector2 point)
    {
        for (var i = laidOut.Count - 1; i >= 0; i--)
            if (laidOut[i].HitTest(point) is { } hit)
                return hit;
        return null;
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);
}
