using SkiaSharp;
using Svg.Skia;

namespace Bannerkeep.Desktop.Rendering.Interface;

/// <summary>Paints the SVG pictures of the content folder, reading each once.</summary>
sealed class Drawings : IDisposable
{
    readonly Dictionary<ContentFile, SKSvg> loaded = [];

    /// <summary>A square of unpremultiplied pixels, as the window system wants its icon.</summary>
    public static SKBitmap RasterizeStraight(ContentFile file, int side)
    {
        using var drawings = new Drawings();
        using var image = drawings.Paint(file, new SKSizeI(side, side), ImageFit.Contain).Image;
        var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap;
    }

    public Stamp Paint(ContentFile file, SKSizeI pixels, ImageFit fit) =>
        Stamp.Paint(pixels, scale: 1, bleed: 0, canvas => Paint(canvas, Load(file), pixels, fit));

    public void Dispose()
    {
        foreach (var drawing in loaded.Values)
            drawing.Dispose();
    }

    static void Paint(SKCanvas canvas, SKPicture picture, SKSizeI pixels, ImageFit fit)
    {
        var (x, y) = (pixels.Width / picture.CullRect.Width, pixels.Height / picture.CullRect.Height);
        if (fit != ImageFit.Stretch)
            x = y = fit == ImageFit.Cover ? MathF.Max(x, y) : MathF.Min(x, y);

        canvas.Translate(pixels.Width / 2f, pixels.Height / 2f);
        canvas.Scale(x, y);
        canvas.DrawPicture(picture, -picture.CullRect.MidX, -picture.CullRect.MidY);
    }

    SKPicture Load(ContentFile file)
    {
        if (!loaded.TryGetValue(file, out var drawing))
        {
            loaded[file] = drawing = new SKSvg();
            drawing.FromSvg(file.ReadText());
        }
        return drawing.Picture ?? throw new ContentException(file, 1, "it is not an SVG picture");
    }
}
