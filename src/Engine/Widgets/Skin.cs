namespace Bannerkeep.Engine.Widgets;

public enum SkinShape
{
    /// <summary>A box with rounded corners; a radius of half its height or more makes a pill or a disc.</summary>
    Box,

    /// <summary>A banner with swallow tails that stick out behind both ends.</summary>
    Ribbon,
}

/// <summary>The look of a panel: a face shading from top to bottom, with an optional bevel, outline and shadow.</summary>
public sealed record Skin(Color Top, Color Bottom, float Radius = 0)
{
    public Skin(Color fill, float radius = 0)
        : this(fill, fill, radius) { }

    public SkinShape Shape { get; init; }
    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>The darker edge under the face that makes it look thick.</summary>
    public Color Lip { get; init; }
    public float LipDepth { get; init; }

    /// <summary>The rim along the top of the face: light for a raised panel, dark for a sunken one.</summary>
    public Color Rim { get; init; }

    /// <summary>A soft shadow or glow around the panel.</summary>
    public Color Halo { get; init; }
    public float HaloSize { get; init; }
    public float HaloDrop { get; init; }
}
