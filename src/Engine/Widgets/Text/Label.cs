namespace Bannerkeep.Engine.Widgets.Text;

/// <summary>A text. When its box is too small it wraps, if it may, and then shrinks; it never overflows.</summary>
public class Label(TextStyle style, string text = "") : Widget
{
    Passage? measured;
    (float Width, Vector2 Size) measurement;

    public Passage Passage { get; private set; } = new(text, style, HasTags: true, Align.Center);

    public string Text
    {
        get => Passage.Text;
        set => Passage = value == Text ? Passage : Passage with { Text = value };
    }

    public TextStyle Style
    {
        get => Passage.Style;
        set => Passage = value == Style ? Passage : Passage with { Style = value };
    }

    /// <summary>Switch this off for anything that a person typed.</summary>
    public bool ReadsTags
    {
        get => Passage.HasTags;
        set => Passage = Passage with { HasTags = value };
    }

    public Align TextAlign
    {
        get => Passage.Align;
        set => Passage = Passage with { Align = value };
    }

    /// <summary>Where the lines sit in a box that is taller than they are.</summary>
    public Align VerticalAlign { get; set; } = Align.Center;
    public bool Wraps { get; set; }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var width = Wraps ? available.X : float.PositiveInfinity;
        if (!ReferenceEquals(measured, Passage) || measurement.Width != width)
            (measured, measurement) = (Passage, (width, World.Ports.Typesetter.Measure(Passage, width)));
        return measurement.Size;
    }
}

/// <summary>Settings that hand their label back.</summary>
public static class LabelSettings
{
    extension<T>(T label)
        where T : Label
    {
        public T Wrapping()
        {
            label.Wraps = true;
            return label;
        }

        /// <summary>Aligns the lines in the label, and the label in its room.</summary>
        public T Aligned(Align align)
        {
            label.TextAlign = align;
            if (label.Anchor.Horizontal != Align.Stretch)
                label.Anchor = label.Anchor with { Horizontal = align };
            return label;
        }

        /// <summary>Draws tags as they stand.</summary>
        public T Verbatim()
        {
            label.ReadsTags = false;
            return label;
        }

        public T Colored(Color color)
        {
            label.Style = label.Style with { Color = color, FootColor = null };
            return label;
        }
    }
}
