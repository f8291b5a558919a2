/*
 * Turns SVG files into images of an exact pixel size. Paint gets a parsed picture from Load and
 * draws it into a new Stamp, centred and scaled by the fit. Parsed pictures stay in a dictionary
 * in which a running use number marks the one idle longest.
 */
using SkiaSharp;
using Svg.Skia;

namespace Bannerkeep.Desktop.Rendering.Interface;

/// <summary>Paints the SVG pictures of the content folder, keeping those read last.</summary>
sealed class Drawings : IDisposable
{
    /// <summary>A read picture holds 400 KB on average, and the stamps made from it are kept anyway.</summary>
    public const int MostKept = 48;

    readonly Dictionary<ContentFile, (SKSvg Drawing, long UsedAt)> loaded = [];
    long uses;

    public int Count => loaded.Count;

    /// <summary>A square of unpremultiplied pixels, as the window system wants its icon.</summary>
    public static SKBitmap RasterizeStraight(ContentFile file, int side)
    {
        // A cache of its own, gone with the call; the caller owns the returned bitmap.
        using var drawings = new Drawings();
        using var image = drawings.Paint(file, new SKSizeI(side, side), ImageFit.Contain).Image;
        var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // The stamp's pixels are premultiplied, and reading them into an Unpremul bitmap converts
        // them.
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap;
    }

    public Stamp Paint(ContentFile file, SKSizeI pixels, ImageFit fit) =>
        Stamp.Paint(pixels, scale: 1, bleed: 0, canvas => Paint(canvas, Load(file), pixels, fit));

    public void Dispose()
    {
        foreach (var (drawing, _) in loaded.Values)
            drawing.Dispose();
        loaded.Clear();
    }

    static void Paint(SKCanvas canvas, SKPicture picture, SKSizeI pixels, ImageFit fit)
    {
        // For a picture of 200 by 100 in a square of 100 pixels, x is 0.5 and y is 1: Contain
        // takes 0.5 for both, Cover takes 1, Stretch keeps the two apart.
        var (x, y) = (pixels.Width / picture.CullRect.Width, pixels.Height / picture.CullRect.Height);
        if (fit != ImageFit.Stretch)
            x = y = fit == ImageFit.Cover ? MathF.Max(x, y) : MathF.Min(x, y);

        canvas.Translate(pixels.Width / 2f, pixels.Height / 2f);
        canvas.Scale(x, y);
        canvas.DrawPicture(picture, -picture.CullRect.MidX, -picture.CullRect.MidY);
    }

    SKPicture Load(ContentFile file)
    {
        if (!loaded.TryGetValue(file, out var entry))
        {
            if (loaded.Count >= MostKept)
                Forget(loaded.MinBy(pair => pair.Value.UsedAt).Key);
            entry.Drawing = new SKSvg();
            entry.Drawing.FromSvg(file.ReadText());
        }
        // The entry is a copy of the tuple, so its new use number counts only once written back.
        loaded[file] = entry with { UsedAt = ++uses };
        return entry.Drawing.Picture ?? throw new ContentException(file, 1, "it is not an SVG picture");
    }

    void Forget(ContentFile file)
    {
        loaded.Remove(file, out var entry);
        entry.Drawing.Dispose();
    }
}
