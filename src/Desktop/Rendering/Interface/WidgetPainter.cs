/*
 * Walks the widget tree of each layer and draws it parent first, with shading multiplied on the
 * way down. PaintOwn sends a widget's skin, picture, text or camera view to its own method. Those
 * methods look up a stamp by KeyOf, have it painted on a miss, and let the stamper copy it. Paint
 * ends the cache's frame after all layers are drawn, which is when old stamps may be disposed.
 */
using SkiaSharp;

namespace Bannerkeep.Desktop.Rendering.Interface;

/// <summary>Draws laid-out widgets. Every panel, label and picture is painted once and then only copied.</summary>
sealed class WidgetPainter(Typesetter typesetter, ISceneArtist scenes, GRContext card) : IDisposable
{
    const float Invisible = 0.004f;

    /// <summary>How far a halo or an outline may reach beyond its widget's box.</summary>
    static readonly Vector2 Overhang = new(48);

    readonly StampCache stamps = new(card);
    readonly Drawings drawings = new();
    readonly Stamper stamper = new();
    readonly List<WorldAnchor> anchors = [];
    /// <summary>
    /// Set at the start of each frame and part of each key, so a new scale never finds stamps of
    /// the old one.
    /// </summary>
    float scale;

    public List<Label> ClippedLabels { get; } = [];

    /// <summary>The labels of the last frame that showed letters, and how many pixels tall the smallest capitals of each stood.</summary>
    public List<(Label Label, float CapPixels)> TextSizes { get; } = [];

    public void Paint(SKCanvas canvas, List<Canvas> layers, float pixelScale)
    {
        scale = pixelScale;
        ClippedLabels.Clear();
        TextSizes.Clear();
        canvas.Save();
        canvas.Scale(scale);
        foreach (var layer in layers)
            Paint(canvas, layer, Shading.None);
        canvas.Restore();
        stamps.EndFrame();
    }

    public void Dispose()
    {
        stamps.Dispose();
        drawings.Dispose();
        stamper.Dispose();
    }

    void Paint(SKCanvas canvas, Widget widget, Shading shading)
    {
        shading *= widget.Shading;
        // Drops the whole subtree, unlike the checks in PaintOwn, which skip only the widget's own
        // picture.
        if (shading.Opacity < Invisible || widget.LocalScale is { X: 0 } or { Y: 0 })
            return;

        var transform = widget.Transform;
        // Saves only when there is something to undo, a transform or a clip.
        var saved = widget.ClipsChildren || !transform.IsIdentity ? canvas.Save() : (int?)null;
        if (saved is not null)
            canvas.Concat(transform.ToSkia());

        // Comes before the clip for the children, so that the widget's own halo and outline are
        // not cut. The children are then kept inside the outline.
        if (widget is { Skin: not null } or Image or Label or CameraView)
            PaintOwn(canvas, widget, shading);
        if (widget.ClipsChildren)
            canvas.ClipRect(
                SKRect.Inflate(widget.Box.ToSkia(), -widget.Skin?.OutlineWidth ?? 0, -widget.Skin?.OutlineWidth ?? 0)
            );
        foreach (var part in widget.Parts)
            Paint(canvas, part, shading);

        if (saved is { } count)
            canvas.RestoreToCount(count);
    }

    void PaintOwn(SKCanvas canvas, Widget widget, Shading shading)
    {
        // The box is grown first, so that a widget just off the canvas still shows its halo. A
        // label rejected here enters neither ClippedLabels nor TextSizes.
        if (
            widget is Image { Fill: <= 0 }
            || widget.Tint.A < Invisible
            || canvas.QuickReject(widget.Box.Grown(Overhang).ToSkia())
        )
            return;

        // Set before the skin is painted, so a partly filled image has its skin cut as well.
        var saved = widget is Image { Fill: < 1 } partial ? Fills.Clip(canvas, partial) : (int?)null;
        if (widget.Skin is { } skin)
            PaintSkin(canvas, widget, skin, shading);

        switch (widget)
        {
            case Image { Sprite: { } sprite } image:
                PaintSprite(canvas, image, sprite, shading);
                break;
            case Label { Text.Length: > 0 } label:
                PaintText(canvas, label, shading);
                break;
            case CameraView { Camera: { } camera } view:
                PaintView(canvas, view, camera, shading);
                break;
        }

        if (saved is { } count)
            canvas.RestoreToCount(count);
    }

    void PaintSkin(SKCanvas canvas, Widget widget, Skin skin, Shading shading)
    {
        // Tint and shading are left out of the key for other skins: they are applied while
        // copying, so one stamp serves them all.
        if (Panels.IsPlain(skin))
            stamper.Fill(canvas, widget.Box, skin.Top * widget.Tint, shading);
        else if (KeyOf(skin, widget.Box) is { } key)
            stamper.Copy(
                canvas,
                stamps.Find(key) ?? stamps.Keep(key, Panels.Paint(skin, key.Pixels, scale)),
                key,
                widget.Box,
                widget.Tint,
                shading
            );
    }

    void PaintText(SKCanvas canvas, Label label, Shading shading)
    {
        // Vertical alignment and wrapping change the painted stamp, so they are part of the key.
        // Text with no pixel to stand in counts as clipped.
        if (KeyOf(label.Passage, label.ContentBox, ((int)label.VerticalAlign, label.Wraps ? 1 : 0)) is not { } key)
        {
            ClippedLabels.Add(label);
            return;
        }

        var stamp = stamps.Find(key) ?? stamps.Keep(key, typesetter.Paint(label, key.Pixels, scale));
        stamper.Copy(canvas, stamp, key, label.ContentBox, label.Tint, shading);
        // The stamp remembers both facts, so a label is reported in each frame in which it is
        // drawn, not just when it was painted.
        if (stamp.IsClipped)
            ClippedLabels.Add(label);
        if (stamp.CapPixels > 0 && !string.IsNullOrWhiteSpace(label.Text))
            TextSizes.Add((label, stamp.CapPixels));
    }

    void PaintSprite(SKCanvas canvas, Image image, Sprite sprite, Shading shading)
    {
        // The sprite's path stands for the picture; fit and corner radius tell its variants apart.
        if (KeyOf(sprite.Path, image.ContentBox, ((int)image.Fit, image.Radius)) is { } key)
            stamper.Copy(
                canvas,
                stamps.Find(key) ?? stamps.Keep(key, Picture(image, sprite, key.Pixels)),
                key,
                image.ContentBox,
                image.Tint,
                shading
            );
    }

    Stamp Picture(Image image, Sprite sprite, SKSizeI pixels)
    {
        var picture = sprite switch
        {
            DrawnSprite drawn => drawings.Paint(drawn.File, pixels, image.Fit),
            RenderedSprite rendered => new Stamp(scenes.TakeStill(rendered.BuildSet(), pixels)),
            _ => throw new ArgumentException($"No way to draw {sprite}."),
        };
        if (image.Radius == 0)
            return picture;

        // With rounded corners the first image serves only as a pattern for the second, and is
        // disposed once that is painted.
        using var square = picture.Image;
        using var pattern = square.ToShader();
        using var paint = new SKPaint { IsAntialias = true, Shader = pattern };
        // This stamp is painted in pixels at scale 1, so the radius is scaled here: 8 at a scale
        // of 1.5 becomes 12.
        var radius = image.Radius * scale;
        return Stamp.Paint(
            pixels,
            scale: 1,
            bleed: 0,
            canvas => canvas.DrawRoundRect(SKRect.Create(pixels), radius, radius, paint)
        );
    }

    void PaintView(SKCanvas canvas, CameraView view, Camera camera, Shading shading)
    {
        // The renderer wants window pixels, so the box goes through the whole matrix, which
        // includes the scale and the parents' transforms.
        var pixels = SKRectI.Round(canvas.TotalMatrix.MapRect(view.Box.ToSkia()));
        if (pixels is { Width: > 0, Height: > 0 })
            scenes.DrawView(camera, pixels);

        // Anchors are painted after the view and so lie on top of it. The list is reused by the
        // next view and must be left empty.
        view.PlaceAnchors(anchors);
        foreach (var anchor in anchors)
            Paint(canvas, anchor, shading);
        anchors.Clear();
    }

    /// <summary>Null for a box too small to hold a pixel.</summary>
    StampKey? KeyOf(object subject, Rect box, (int, float) variant = default)
    {
        // At scale 1.5, a width of 10.2 gives 15.3 and so 15 pixels, while 0.3 gives 0 and no key.
        // Boxes that round to the same pixels can share a stamp.
        var pixels = new SKSizeI((int)MathF.Round(box.Width * scale), (int)MathF.Round(box.Height * scale));
        return pixels is { Width: > 0, Height: > 0 } ? new StampKey(subject, pixels, scale, variant) : null;
    }
}
