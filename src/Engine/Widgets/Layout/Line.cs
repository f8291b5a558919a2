/*
 * Lays children out one after another along an axis. Measuring finds natural lengths first, then
 * uses their tally to hand spare length to growing children or to shrink unsized ones. Arranging
 * tallies the resulting sizes again and places the children in order, so it must follow a measure.
 */
namespace Bannerkeep.Engine.Widgets.Layout;

/// <summary>A row or a column. Growing children share its spare length; when it is short, unsized ones give way.</summary>
public class Line(Axis axis, params ReadOnlySpan<Widget> children) : Widget(children)
{
    public float Gap { get; set; }

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Justify { get; set; } = Align.Center;

    protected override Vector2 MeasureContent(Vector2 available)
    {
        // Growing children wait until the spare length is known. On an unbounded axis there is
        // none to share, so they are measured like the rest.
        foreach (var part in Parts)
            if (!part.Floats && (part.Growth == 0 || !float.IsFinite(axis.Along(available))))
                part.Measure(available);

        var (rigid, flexible, growth) = Tally();
        var spare = axis.Along(available) - rigid - flexible;
        var size = Vector2.Zero;
        foreach (var part in Parts)
        {
            if (part.Floats)
                continue;

            if (part.Growth > 0 && float.IsFinite(spare))
                MeasureWithin(part, MathF.Max(0, spare) * part.Growth / growth);
            else if (spare < 0 && flexible > 0 && !IsRigid(part))
                MeasureWithin(part, axis.Along(part.Desired) * MathF.Max(0, 1 + spare / flexible));

            var along = axis.Along(size) + axis.Along(part.Desired) + Gap;
            size = axis.Vector(along, MathF.Max(axis.Across(size), axis.Across(part.Desired)));
        }
        // Takes off the gap after the last child; with no children that would go below zero.
        return Vector2.Max(size - axis.Vector(Gap, 0), Vector2.Zero);

        void MeasureWithin(Widget part, float length) => part.Measure(axis.Vector(length, axis.Across(available)));
    }

    protected override void ArrangeContent(Rect content)
    {
        var (rigid, flexible, growth) = Tally();
        var spare = axis.Along(content.Size) - rigid - flexible;
        var position = growth > 0 ? 0 : spare * Justify.Share();
        foreach (var part in Parts)
        {
            if (part.Floats)
                continue;

            // A growing child's slot comes from the spare length here, not from what it asked for.
            var length = part.Growth > 0 ? MathF.Max(0, spare) * part.Growth / growth : axis.Along(part.Desired);
            part.Arrange(
                new Rect(content.TopLeft + axis.Vector(position, 0), axis.Vector(length, axis.Across(content.Size)))
            );
            position += length + Gap;
        }
    }

    bool IsRigid(Widget part) => (axis == Axis.Horizontal ? part.Width : part.Height) is not null;

    /// <summary>The length of the gaps and sized children, that of the other children that don't grow, and all growth.</summary>
    (float Rigid, float Flexible, float Growth) Tally()
    {
        // Starts one gap down because each child adds one, so three children count two gaps.
        var (rigid, flexible, growth) = (-Gap, 0f, 0f);
        foreach (var part in Parts)
        {
            if (part.Floats)
                continue;

            rigid += Gap;
            if (part.Growth > 0)
                growth += part.Growth;
            else if (IsRigid(part))
                rigid += axis.Along(part.Desired);
            else
                flexible += axis.Along(part.Desired);
        }
        return (rigid, flexible, growth);
    }
}
