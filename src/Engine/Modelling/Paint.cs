namespace Bannerkeep.Engine.Modelling;

/// <summary>How a solid is coloured and shaded.</summary>
public readonly record struct Paint(Color Color, Surface Surface = Surface.Plain)
{
    static readonly Color FootShade = new(0.82f, 0.8f, 0.86f);
    static readonly Color GlowEdge = new(0.6f, 0.35f, 0.35f);
    static readonly Color Ink = Color.Hex(0x1B1428);
    const float InkTint = 0.1f;

    /// <summary>Rounded, where the default is faceted.</summary>
    public bool Smooth { get; init; }
    public bool Outlined { get; init; }

    /// <summary>The colour at the solid's foot, which stands in for soft shadow. A darker shade when not given.</summary>
    public Color? Foot { get; init; }

    /// <summary>How far the wind moves a point one unit from the solid's origin. The origin itself holds still.</summary>
    public float Flutter { get; init; }

    internal Vector3 FootRgb => (Foot ?? (Surface == Surface.Glow ? Color : Color * FootShade)).Rgb;

    internal Vector3 InkRgb =>
        Surface switch
        {
            Surface.Glow => FootRgb * FootRgb * GlowEdge.Rgb,
            Surface.Team => Ink.Rgb,
            _ => Ink.Rgb + Color.Rgb * InkTint,
        };

    public static implicit operator Paint(Color color) => new(color);
}
