namespace Bannerkeep.Desktop.Rendering.Scene;

/// <summary>What a graphics level buys.</summary>
/// <param name="Scale">The share of the window's resolution at which a landscape is drawn.</param>
/// <param name="ShapedShadows">A figure's shadow has its shape, and is not just a blob.</param>
readonly record struct Quality(float Scale, bool ShapedShadows, bool Outlines, int Samples)
{
    /// <param name="inSoftware">Without a graphics card, smooth edges cost half a frame more, so they come last.</param>
    public static Quality Of(GraphicsLevel level, bool inSoftware) =>
        level switch
        {
            GraphicsLevel.Low => new(0.75f, ShapedShadows: false, Outlines: false, Samples: 0),
            GraphicsLevel.Medium => new(1, ShapedShadows: false, Outlines: true, Samples: 0),
            GraphicsLevel.High => new(1, ShapedShadows: true, Outlines: true, Samples: inSoftware ? 0 : 4),
            _ => new(1, ShapedShadows: true, Outlines: true, Samples: 8),
        };
}
