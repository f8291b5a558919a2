namespace Bannerkeep.Engine.Widgets.Text;

public enum Typeface
{
    Body,
    Heading,
}

/// <summary>How letters are drawn.</summary>
public sealed record TextStyle(Typeface Face, float Size, Color Color)
{
    /// <summary>The colour at the foot of each line, for letters that shade downwards.</summary>
    public Color? FootColor { get; init; }
    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>How far the outline is repeated below the letters, as a shadow.</summary>
    public float Drop { get; init; }
}
