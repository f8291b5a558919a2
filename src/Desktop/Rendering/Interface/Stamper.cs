/*
 * Draws flat boxes and stamps with one reused paint, whose colour and filter are set anew for each
 * draw. Opacity travels in the paint's alpha, while tint, brightness and grayness go through a
 * colour matrix from FilterFor, which keeps the matrices for reuse.
 */
using SkiaSharp;

namespace Bannerkeep.Desktop.Rendering.Interface;

/// <summary>Copies stamps into the frame, tinted and shaded.</summary>
sealed class Stamper : IDisposable
{
    const int MostFilters = 256;
    static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    readonly SKPaint paint = new();
    readonly Dictionary<(Vector3, bool), SKColorFilter> filters = [];

    public void Fill(SKCanvas canvas, Rect box, Color color, Shading shading)
    {
        if (color.A == 0)
            return;

        paint.Color = (color with { A = color.A * shading.Opacity }).ToSkia();
        // The tint is white because the caller has already multiplied it into the colour.
        paint.ColorFilter = FilterFor(Color.White, shading);
        canvas.DrawRect(box.ToSkia(), paint);
    }

    public void Copy(SKCanvas canvas, Stamp stamp, StampKey key, Rect box, Color tint, Shading shading)
    {
        paint.Color = (Color.White with { A = tint.A * shading.Opacity }).ToSkia();
        paint.ColorFilter = FilterFor(tint, shading);

        // The image starts outside its box by the bleed, which is in pixels and the box in canvas
        // units.
        var corner = box.TopLeft - new Vector2(stamp.Bleed / key.Scale);
        var matrix = canvas.TotalMatrix;
        var isPixelForPixel = matrix.ScaleX == key.Scale && matrix.ScaleY == key.Scale && matrix.SkewX == 0;
        if (isPixelForPixel)
        {
            // Land on whole pixels, or every edge would be blurred.
            var shift = new Vector2(matrix.TransX, matrix.TransY);
            // At scale 1.5 with a shift of 0.4, a corner at 10.2 falls on pixel 15.7; it moves to
            // 10.4, which falls on 16.
            corner = (Vector2.Round(corner * key.Scale + shift) - shift) / key.Scale;
        }

        var target = new Rect(corner, new Vector2(stamp.Image.Width, stamp.Image.Height) / key.Scale);
        canvas.DrawImage(
            stamp.Image,
            target.ToSkia(),
            new SKSamplingOptions(isPixelForPixel ? SKFilterMode.Nearest : SKFilterMode.Linear),
            paint
        );
    }

    public void Dispose()
    {
        DropFilters();
        paint.Dispose();
    }

    SKColorFilter? FilterFor(Color tint, Shading shading)
    {
        var gain = tint.Rgb * shading.Brightness;
        if (gain == Vector3.One && !shading.Gray)
            return null;
        if (filters.TryGetValue((gain, shading.Gray), out var known))
            return known;
        // A fading tint can ask for a new filter in each frame, so the number kept is bounded.
        if (filters.Count >= MostFilters)
            DropFilters();

        return filters[(gain, shading.Gray)] = SKColorFilter.CreateColorMatrix([
            .. Row(Vector3.UnitX),
            .. Row(Vector3.UnitY),
            .. Row(Vector3.UnitZ),
            0,
            0,
            0,
            1,
            0,
        ]);

        float[] Row(Vector3 channel)
        {
            // When gray, all three rows are equal: the tint weighs the channels before they are
            // summed, and the result stays gray.
            var weights = (shading.Gray ? Luminance : channel) * gain;
            return [weights.X, weights.Y, weights.Z, 0, 0];
        }
    }

    void DropFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
