using SkiaSharp;

namespace Bannerkeep.Desktop.Rendering.Interface;

/// <summary>Something painted once at the window's resolution, to be copied into every frame that shows it.</summary>
/// <param name="Bleed">How many pixels the image reaches beyond its box on each side.</param>
sealed record Stamp(SKImage Image, int Bleed = 0)
{
    /// <summary>The text in it had to be cut.</summary>
    public bool IsClipped { get; init; }

    /// <summary>How many pixels tall the smallest capitals of the text in it stand; 0 for no text.</summary>
    public float CapPixels { get; init; }

    /// <summary>Paints a box of pixels, in canvas units with its corner at the origin.</summary>
    public static Stamp Paint(SKSizeI pixels, float scale, float bleed, Action<SKCanvas> paint)
    {
        var margin = (int)MathF.Ceiling(bleed * scale);
        var format = new SKImageInfo(
            pixels.Width + 2 * margin,
            pixels.Height + 2 * margin,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var surface = SKSurface.Create(format);
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(scale);
        paint(surface.Canvas);
        return new Stamp(surface.Snapshot(), margin);
    }
}
