/*
 * Moves its content by an offset, Scrolled, that the wheel, drags and ScrollTo change and the
 * layout applies. The wheel and drags also leave a speed, which Update spends as a glide.
 * Overhang, the length that does not fit, is the upper limit of Scrolled and depends on the last
 * measured size, so each layout clamps again.
 */
namespace Bannerkeep.Engine.Widgets.Controls;

/// <summary>A window onto content that is longer than it, moved by the wheel or by dragging.</summary>
public class ScrollView : Widget, IDraggable, IScrollable, IUpdatable
{
    const float Friction = 0.86f;
    const float SpeedPerNotch = 14;
    const float ThumbThickness = 6;
    const float ShortestThumb = 32;

    readonly Axis axis;
    readonly Widget thumb;
    float speed;
    bool dragging;

    public ScrollView(Axis axis, Widget content)
        : base(content)
    {
        (this.axis, Content, BlocksPointer, ClipsChildren) = (axis, content, true, true);
        thumb = AddChild(new Widget().Filling());
    }

    public Widget Content { get; }

    /// <summary>How far the content has been moved from its start.</summary>
    public float Scrolled { get; private set; }

    public Skin? ThumbSkin
    {
        get => thumb.Skin;
        set => thumb.Skin = value;
    }

    float Overhang => MathF.Max(0, axis.Along(Content.Desired) - axis.Along(ContentBox.Size));

    /// <summary>
    /// Only the lower limit is applied here, since new content may not be measured yet; the next
    /// layout applies the upper one.
    /// </summary>
    public void ScrollTo(float distance) => (Scrolled, speed) = (MathF.Max(0, distance), 0);

    public void Update()
    {
        if (MathF.Abs(speed) < 0.1f)
            return;

        // A drag has already moved the content itself. The speed still fades meanwhile, so holding
        // the pointer still before letting go leaves little glide.
        if (!dragging)
            Move(speed);
        speed *= Friction;
    }

    /// <summary>
    /// Length along the axis is unbounded, so the content reports its full size and not the
    /// window's.
    /// </summary>
    protected override Vector2 MeasureContent(Vector2 available) =>
        Content.Measure(axis.Vector(float.PositiveInfinity, axis.Across(available)));

    protected override void ArrangeContent(Rect content)
    {
        // Moves nowhere, but pulls Scrolled back into range when the content has shrunk or the
        // window has grown.
        Move(0);
        var length = axis.Along(Content.Desired);
        Content.Arrange(
            new Rect(content.TopLeft - axis.Vector(Scrolled, 0), axis.Vector(length, axis.Across(content.Size)))
        );

        var track = axis.Along(content.Size);
        // With a track of 200 and content of 800 the thumb is 50 long; scrolled by 300 of 600, it
        // starts 75 along the track. Content that fits gets a thumb of length 0, which also avoids
        // dividing by an Overhang of zero.
        var thumbLength = Overhang > 0 ? MathF.Max(ShortestThumb, track * track / length) : 0;
        var along = axis.Along(content.TopLeft) + (Overhang > 0 ? (track - thumbLength) * Scrolled / Overhang : 0);
        var across = axis.Across(Box.TopLeft + Box.Size) - 1.5f * ThumbThickness;
        thumb.Arrange(new Rect(axis.Vector(along, across), axis.Vector(thumbLength, ThumbThickness)));
    }

    void Move(float distance) => Scrolled = Math.Clamp(Scrolled + distance, 0, Overhang);

    void IDraggable.Drag(Vector2 point, Vector2 delta)
    {
        (dragging, speed) = (true, -axis.Along(delta));
        Move(speed);
    }

    void IDraggable.Drop() => dragging = false;

    /// <summary>
    /// Adds to the speed, so quick notches build up. One notch from rest glides about 14 / (1 -
    /// 0.86) = 100 in all.
    /// </summary>
    void IScrollable.Scroll(float notches) => speed -= notches * SpeedPerNotch;
}
