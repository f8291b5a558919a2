/*
 * Narrows the canvas before a partly filled image is painted. Clip saves the canvas, then cuts a
 * strip off the image's box or hands over to ClipSector for a dial, and the caller restores to the
 * returned count after painting.
 */
using SkiaSharp;

namespace Bannerkeep.Desktop.Rendering.Interface;

/// <summary>Cuts an image down to the share of it that is shown.</summary>
static class Fills
{
    const float TwelveOClock = -90;

    /// <summary>Saves the canvas and clips it; answers the count to restore.</summary>
    public static int Clip(SKCanvas canvas, Image image)
    {
        var saved = canvas.Save();
        var box = image.Box;
        // With a fill of 0.25, a box 200 wide keeps 50: its left end for LeftToRight, its right
        // end for RightToLeft.
        var (width, height) = (box.Width * image.Fill, box.Height * image.Fill);
        Rect? part = image.FillMode switch
        {
            FillMode.LeftToRight => box with { Width = width },
            FillMode.RightToLeft => box with { X = box.Right - width, Width = width },
            FillMode.BottomToTop => box with { Y = box.Bottom - height, Height = height },
            _ => null,
        };

        if (part is { } straight)
            canvas.ClipRect(straight.ToSkia());
        else
            ClipSector(canvas, box, 360 * image.Fill * (image.FillMode == FillMode.Clockwise ? 1 : -1));
        return saved;
    }

    static void ClipSector(SKCanvas canvas, Rect box, float degrees)
    {
        // Grown by the box's diagonal, so that the arc does not cut off the corners.
        var dial = new Rect(box.Center, Vector2.Zero).Grown(new Vector2(box.Size.Length()));
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.Center.X, box.Center.Y);
        // A fill of 0.25 sweeps 90 degrees, from twelve to three o'clock, and a negative sweep
        // runs to nine.
        builder.ArcTo(dial.ToSkia(), TwelveOClock, degrees, forceMoveTo: false);
        builder.Close();
        using var sector = builder.Detach();
        canvas.ClipPath(sector);
    }
}
