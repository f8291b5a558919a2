/*
 * Paints a skin into a stamp from the back to the front: halo, ribbon tails, outline, lip, rim and
 * face. The layers share one box and one radius, which shrink after each layer so that the next
 * leaves a border of it showing. The order of the steps therefore decides both what covers what
 * and how large each layer is.
 */
using SkiaSharp;

namespace Bannerkeep.Desktop.Rendering.Interface;

/// <summary>Paints panels.</summary>
static class Panels
{
    const float RimDepth = 2.5f;
    const float RimSide = 1.5f;
    const float TailShare = 0.62f;
    const float TailDrop = 0.2f;

    /// <summary>A plain rectangle needs no stamp.</summary>
    public static bool IsPlain(Skin skin) =>
        skin is { Radius: 0, OutlineWidth: 0, LipDepth: 0, HaloSize: 0, Rim.A: 0, Shape: SkinShape.Box }
        && skin.Top == skin.Bottom;

    /// <summary>
    /// The bleed must hold whatever reaches beyond the box, or the stamp would cut it off. A ribbon
    /// 50 high with an outline of 2 needs 31 + 4 = 35; a halo of size 4 with a drop of -3 needs 10
    /// + 3 = 13.
    /// </summary>
    public static Stamp Paint(Skin skin, SKSizeI pixels, float scale)
    {
        var box = SKRect.Create(pixels.Width / scale, pixels.Height / scale);
        var tails = skin.Shape == SkinShape.Ribbon ? box.Height * TailShare + skin.OutlineWidth * 2 : 0;
        var bleed = MathF.Max(tails, skin.HaloSize * 2.5f + MathF.Abs(skin.HaloDrop));
        return Stamp.Paint(pixels, scale, bleed, canvas => Paint(canvas, skin, box));
    }

    static void Paint(SKCanvas canvas, Skin skin, SKRect box)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // At most half the shorter side: a box of 100 by 30 turns a radius of 20 into 15.
        var radius = MathF.Min(skin.Radius, MathF.Min(box.Width, box.Height) / 2);
        if (skin.HaloSize > 0)
            PaintHalo(canvas, skin, box, radius);
        if (skin.Shape == SkinShape.Ribbon)
            PaintTails(canvas, skin, box);

        // The outline is a ring and not a backing, so that a translucent face stays translucent.
        var isOpaque = skin is { Top.A: 1, Bottom.A: 1 };
        using var outer = new SKRoundRect(box, radius);
        Shrink(skin.OutlineWidth, skin.OutlineWidth, skin.OutlineWidth);
        radius = MathF.Max(0, radius - skin.OutlineWidth);
        if (skin.OutlineWidth > 0)
        {
            // Under an opaque face the ring reaches one unit further in, so that no seam shows
            // between two smoothed edges. A translucent face would let that overlap show through.
            using var inner = new SKRoundRect(isOpaque ? SKRect.Inflate(box, -1, -1) : box, radius);
            paint.Color = skin.Outline.ToSkia();
            canvas.DrawRoundRectDifference(outer, inner, paint);
            // The paint's alpha also scales a shader, so a translucent outline colour left here
            // would thin the gradients that follow.
            paint.Color = SKColors.Black;
        }

        if (skin.LipDepth > 0)
        {
            // Fills the whole remaining box; the face then ends LipDepth higher and leaves only a
            // strip at the bottom.
            Fill(skin.Lip, skin.Lip);
            Shrink(0, 0, skin.LipDepth);
        }
        if (skin.Rim.A > 0)
        {
            Fill(skin.Rim, skin.Bottom);
            Shrink(RimSide, RimDepth, 1);
            radius = MathF.Max(0, radius - RimSide);
        }
        Fill(skin.Top, skin.Bottom);

        void Shrink(float sides, float top, float bottom) =>
            box = new SKRect(box.Left + sides, box.Top + top, box.Right - sides, box.Bottom - bottom);

        void Fill(Color top, Color bottom)
        {
            using var gradient = SkiaConversions.VerticalGradient(box.Top, box.Bottom, top, bottom);
            paint.Shader = gradient;
            canvas.DrawRoundRect(box, radius, radius, paint);
        }
    }

    static void PaintHalo(SKCanvas canvas, Skin skin, SKRect box, float radius)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, skin.HaloSize);
        using var paint = new SKPaint { Color = skin.Halo.ToSkia(), MaskFilter = blur };
        using var panel = new SKRoundRect(SKRect.Inflate(box, -1, -1), radius);
        using var restore = new SKAutoCanvasRestore(canvas);
        // Keeps the halo out from under the panel, where a translucent face would show it. The
        // automatic restore lifts this clip before the other layers are painted.
        canvas.ClipRoundRect(panel, SKClipOperation.Difference, antialias: true);
        box.Offset(0, skin.HaloDrop);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    static void PaintTails(SKCanvas canvas, Skin skin, SKRect box)
    {
        // For a box 100 high with an outline of 2, the tail reaches 62 to the left, from 20 down
        // to 118, with its notch halfway down. It also runs 62 into the box, where the panel is
        // painted over it.
        var (reach, top) = (box.Height * TailShare, box.Height * TailDrop);
        var bottom = top + box.Height - skin.OutlineWidth;
        using var tail = SKPath.ParseSvgPathData(
            $"M{reach} {top}H{-reach}L{-reach * 0.45f} {(top + bottom) / 2}L{-reach} {bottom}H{reach}Z"
        );
        using var cloth = new SKPaint { IsAntialias = true, Color = Color.Lerp(skin.Bottom, skin.Lip, 0.6f).ToSkia() };
        using var edge = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = skin.OutlineWidth,
            StrokeJoin = SKStrokeJoin.Round,
            Color = skin.Outline.ToSkia(),
        };

        for (var side = 0; side < 2; side++)
        {
            canvas.DrawPath(tail, cloth);
            canvas.DrawPath(tail, edge);
            // Mirrors about the middle of the box for the second tail; the second mirroring
            // cancels the first, so the canvas ends as it began.
            canvas.Scale(-1, 1, box.MidX, 0);
        }
    }
}
