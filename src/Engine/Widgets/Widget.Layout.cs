namespace Bannerkeep.Engine.Widgets;

public partial class Widget
{
    /// <summary>A fixed width; otherwise the widget is as wide as its content.</summary>
    public float? Width { get; set; }
    public float? Height { get; set; }
    public Vector2 MinSize { get; set; }
    public Vector2 MaxSize { get; set; } = Vector2.PositiveInfinity;
    public Insets Margin { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Where the widget sits in the room that its parent gives it.</summary>
    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>Its share of the spare length of a row or column.</summary>
    public float Growth { get; set; }

    /// <summary>Takes no room: it is anchored to the parent's whole box, as a badge is to a corner.</summary>
    public bool Floats { get; set; }

    /// <summary>Where the last layout put it, before any offset, scale or spin.</summary>
    public Rect Box { get; private set; }
    public Rect ContentBox => Padding.Shrink(Box);

    /// <summary>The room it last asked for, margin included.</summary>
    public Vector2 Desired { get; private set; }

    /// <summary>Works out how much of the available room the widget wants.</summary>
    public Vector2 Measure(Vector2 available)
    {
        var limit = Vector2.Clamp(available - Margin.Size, Vector2.Zero, MaxSize);
        limit = new Vector2(Width ?? limit.X, Height ?? limit.Y);

        var size = MeasureContent(Vector2.Max(limit - Padding.Size, Vector2.Zero)) + Padding.Size;
        size = Vector2.Min(Vector2.Max(size, MinSize), limit);
        return Desired = new Vector2(Width ?? size.X, Height ?? size.Y) + Margin.Size;
    }

    /// <summary>Takes its place in a slot. It must have been measured first.</summary>
    public void Arrange(Rect slot)
    {
        var (room, size) = (Margin.Shrink(slot), Desired - Margin.Size);
        var (x, width) = Anchor.Horizontal.Place(room.X, room.Width, size.X, Width ?? MaxSize.X);
        var (y, height) = Anchor.Vertical.Place(room.Y, room.Height, size.Y, Height ?? MaxSize.Y);
        Box = new Rect(x, y, width, height);

        ArrangeContent(ContentBox);
        foreach (var part in Parts)
        {
            if (!part.Floats)
                continue;

            var (horizontal, vertical) = part.Anchor;
            part.Measure(
                new Vector2(
                    horizontal == Align.Stretch ? width : float.PositiveInfinity,
                    vertical == Align.Stretch ? height : float.PositiveInfinity
                )
            );
            part.Arrange(Box);
        }
    }

    protected virtual Vector2 MeasureContent(Vector2 available)
    {
        var size = Vector2.Zero;
        foreach (var part in Parts)
            if (!part.Floats)
                size = Vector2.Max(size, part.Measure(available));
        return size;
    }

    protected virtual void ArrangeContent(Rect content)
    {
        foreach (var part in Parts)
            if (!part.Floats)
                part.Arrange(content);
    }
}
