/*
 * Turns the pointer's position into a value, and the value into the place of the knob and the
 * length of the fill. Presses and drags both go through Follow to Value, which clamps and raises
 * Changed; the layout then reads Value back.
 */
namespace Bannerkeep.Engine.Widgets.Controls;

/// <summary>Chooses a value from 0 to 1 by dragging a knob along a bar.</summary>
public sealed class Slider : Widget, IPressable, IDraggable
{
    readonly Image fill;
    readonly Widget knob;

    public Slider(Widget track, Image fill, Widget knob)
        : base(track, knob) => (this.fill, this.knob, BlocksPointer) = (fill, knob, true);

    /// <summary>Setting another value raises <see cref="Changed"/>, also from code.</summary>
    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            // An unchanged value raises nothing, so a handler may set the same value again without
            // a loop.
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    }

    public event Action<float>? Changed;

    float Travel => Box.Width - knob.Box.Width;

    protected override void ArrangeContent(Rect content)
    {
        base.ArrangeContent(content);
        // Offsets count from the middle: in a bar of 200 with a knob of 20, Travel is 180, and a
        // value of 1 gives an offset of 90 and a fill of 0.95.
        knob.Offset = new Vector2((Value - 0.5f) * Travel, 0);
        fill.Fill = 0.5f + knob.Offset.X / Box.Width;
    }

    /// <summary>
    /// The inverse of the knob's offset: with a Travel of 180, a point 45 right of the centre gives
    /// 0.75.
    /// </summary>
    void Follow(Vector2 point) => Value = 0.5f + (point.X - VisibleBox.Center.X) / Travel;

    void IPressable.Press(Vector2 point) => Follow(point);

    void IPressable.Release(Vector2 point, bool inside) { }

    void IDraggable.Drag(Vector2 point, Vector2 delta) => Follow(point);
}
