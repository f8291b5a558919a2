/*
 * Lays out passages with the text library and paints them into stamps. Measure answers the size a
 * layout should give a passage; Paint takes the box it was given, shrinks the text until Fits
 * agrees, and cuts lines if it never does. Both build their blocks through Compose, so measured
 * and painted text break alike. Both hold the Shaping lock for the whole of their work, as the
 * helpers take no lock themselves.
 */
using SkiaSharp;
using Topten.RichTextKit;
using TextRun = Bannerkeep.Engine.Widgets.Text.TextRun;

namespace Bannerkeep.Desktop.Rendering.Interface;

/// <summary>Measures and paints text: shaped, wrapped, right-to-left where it should be, and shrunk to fit.</summary>
public sealed class Typesetter(ContentIndex content) : ITypesetter
{
    const float SmallestShare = 0.55f;
    const float ShrinkStep = 0.04f;

    /// <summary>Room to spare for rounding between the layout's units and the stamp's pixels.</summary>
    const float Slack = 1.5f;

    /// <summary>The body font's own line spacing is too airy for a game's boxes.</summary>
    const float BodyLineHeight = 0.92f;
    /// <summary>
    /// Applies when a heading has to fall back to the heavy body font: size 40 becomes 36.
    /// </summary>
    const float HeavyHeadingSize = 0.9f;
    const int NoBreakSpace = 0x00A0;

    /// <summary>
    /// Hinting is off here and in PaintOutline alike, so that letters and outline keep the same
    /// shape.
    /// </summary>
    static readonly TextPaintOptions Smooth = new() { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None };

    // The text library shares its shapers and buffers between all threads without guarding them.
    static readonly Lock Shaping = new();

    readonly Fonts fonts = new(content);

    public Vector2 Measure(Passage passage, float width)
    {
        lock (Shaping)
        {
            // The outline takes room on both sides. With a width of 200 and an outline of 3, the
            // text wraps at 194 and the 6 are added back to the result. An infinite width means no
            // wrapping.
            var edge = 2 * passage.Style.OutlineWidth;
            var block = Compose(passage, 1, float.IsFinite(width) ? MathF.Max(1, width - edge) : null);
            return new Vector2(MathF.Ceiling(block.MeasuredWidth + edge), MathF.Ceiling(block.MeasuredHeight));
        }
    }

    internal Stamp Paint(Label label, SKSizeI pixels, float scale)
    {
        lock (Shaping)
        {
            var (passage, style) = (label.Passage, label.Style);
            var box = new Vector2(pixels.Width, pixels.Height) / scale;
            var room = new Vector2(MathF.Max(1, box.X - 2 * style.OutlineWidth + Slack), box.Y + Slack);

            var share = 1f;
            bool fits;
            // Tries 1, 0.96, 0.92 and so on. The check against SmallestShare comes before the
            // step, so the last size tried is 0.52, just below it.
            while (!(fits = Fits(label, share, room)) && share > SmallestShare)
                share -= ShrinkStep;

            // Composed at the width of the room even for a label that does not wrap, because the
            // alignment needs a width to work in.
            var letters = Confined(Compose(passage, share, room.X));
            // Centres the room on the box: a box 100 wide with an outline of 3 has a room of 95.5
            // and starts at 2.25.
            var origin = new SKPoint(
                (box.X - room.X) / 2,
                (box.Y - letters.MeasuredHeight) * label.VerticalAlign.Share()
            );
            var bleed = style.OutlineWidth + style.Drop + style.Size / 4;
            // Stamp.Paint runs the callback before it returns, so the letters are still painted
            // under the lock.
            return Stamp.Paint(pixels, scale, bleed, canvas => Paint(canvas, style, letters, origin)) with
            {
                IsClipped = !fits,
                CapPixels = scale * SmallestCapitals(letters),
            };

            TextBlock Confined(TextBlock block)
            {
                if (!fits)
                    block.MaxLines = Math.Max(1, (int)(room.Y * block.LineCount / block.MeasuredHeight));
                if (!fits && !label.Wraps)
                    block.MaxLines = 1;
                return block;
            }
        }
    }

    static void Paint(SKCanvas canvas, TextStyle style, TextBlock letters, SKPoint origin)
    {
        if (style.OutlineWidth > 0)
            PaintOutline(canvas, style, letters, origin);

        // SrcIn recolours whatever its layer already holds. In a layer of their own, only the
        // letters take the gradient and the outline beneath keeps its colour.
        canvas.SaveLayer();
        letters.Paint(canvas, origin, Smooth);
        if (style.FootColor is { } foot && letters.LineCount > 0)
        {
            // The gradient repeats with each line, so every line runs from the style's colour to
            // the foot colour. It also replaces the colours that single runs were given.
            var lineHeight = letters.MeasuredHeight / letters.LineCount;
            using var gradient = SkiaConversions.VerticalGradient(
                origin.Y,
                origin.Y + lineHeight,
                style.Color,
                foot,
                SKShaderTileMode.Repeat
            );
            using var shade = new SKPaint { Shader = gradient, BlendMode = SKBlendMode.SrcIn };
            canvas.DrawPaint(shade);
        }
        canvas.Restore();
    }

    /// <summary>
    /// Goes by the runs as laid out, so fallback fonts and the shrunken size count. The result is
    /// in layout units, and 0 without glyphs.
    /// </summary>
    static float SmallestCapitals(TextBlock letters)
    {
        var smallest = float.PositiveInfinity;
        foreach (var run in letters.Lines.SelectMany(line => line.Runs).Where(run => run.Glyphs.Length > 0))
        {
            using var font = new SKFont(run.Typeface, run.Style.FontSize);
            smallest = MathF.Min(smallest, font.Metrics.CapHeight);
        }
        return float.IsFinite(smallest) ? smallest : 0;
    }

    // The text library's own halo has mitred corners, which stick out of small letters as spikes.
    static void PaintOutline(SKCanvas canvas, TextStyle style, TextBlock letters, SKPoint origin)
    {
        // A stroke lies half inside the letter, so twice the width leaves OutlineWidth showing
        // outside.
        using var ink = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 2 * style.OutlineWidth,
            StrokeJoin = SKStrokeJoin.Round,
            Color = style.Outline.ToSkia(),
        };
        foreach (var run in letters.Lines.SelectMany(line => line.Runs).Where(run => run.Glyphs.Length > 0))
        {
            using var font = new SKFont(run.Typeface, run.Style.FontSize)
            {
                Subpixel = true,
                Hinting = SKFontHinting.None,
            };
            using var builder = new SKTextBlobBuilder();
            // The positions already count from the block's corner, so only the origin is added
            // when drawing.
            builder.AddPositionedRun(run.Glyphs.AsSpan(), font, run.GlyphPositions.AsSpan());
            using var glyphs = builder.Build();
            canvas.DrawText(glyphs, origin.X, origin.Y, ink);
            canvas.DrawText(glyphs, origin.X, origin.Y + style.Drop, ink);
        }
    }

    bool Fits(Label label, float share, Vector2 room)
    {
        // Without wrapping there is no width limit, so the measured width is that of the whole
        // text and can exceed the room.
        var block = Compose(label.Passage, share, label.Wraps ? room.X : null);
        return block.MeasuredWidth <= room.X && block.MeasuredHeight <= room.Y && !BreaksAWord(block, label.Passage);
    }

    /// <summary>
    /// Whether a line starts inside a word. The text library never breaks at a no-break space by choice, but a word too long
    /// for its line is cut wherever it must be, and a cut beside that space parts a number from its unit just the same.
    /// </summary>
    internal static bool BreaksAWord(TextBlock block, Passage passage)
    {
        // Must prepare the text just as Compose does, since line starts are positions in the
        // composed text. They count code points, hence runes and not chars.
        var text = WithoutTabs(passage.Text);
        var letters = (passage.HasTags ? Markup.Strip(text) : text).EnumerateRunes().ToList();
        // A line starting at "km" after "10" and a no-break space counts as a break, since the
        // characters on both sides are in a word. After a plain space or a hyphen it does not.
        return block.Lines.Any(line =>
            line.Start > 0
            && line.Start < letters.Count
            && IsInWord(letters[line.Start - 1])
            && IsInWord(letters[line.Start])
        );

        static bool IsInWord(System.Text.Rune letter) =>
            System.Text.Rune.IsLetterOrDigit(letter) || letter.Value == NoBreakSpace;
    }

    /// <summary>
    /// A null width sets no limit. The share scales the font size alone.
    /// </summary>
    internal TextBlock Compose(Passage passage, float share, float? width)
    {
        var style = passage.Style;
        var block = new TextBlock
        {
            FontMapper = fonts,
            MaxWidth = width,
            Alignment = AlignmentOf(passage.Align),
        };
        var text = WithoutTabs(passage.Text);
        foreach (var run in passage.HasTags ? Markup.Parse(text) : [new TextRun(text, null, false)])
            block.AddText(run.Text, StyleOf(run));

        // An empty label keeps the height of a line, so that a layout does not jump when the text arrives.
        if (block.Length == 0)
            block.AddText(" ", StyleOf(default));
        return block;

        Style StyleOf(TextRun run)
        {
            var family = fonts.FamilyFor(passage, run.Bold);
            var isBodyFont = family.StartsWith("Nunito");
            return new Style
            {
                FontFamily = family,
                FontSize = style.Size * share * (isBodyFont && style.Face == Typeface.Heading ? HeavyHeadingSize : 1),
                LineHeight = isBodyFont ? BodyLineHeight : 1,
                TextColor = (run.Color ?? style.Color).ToSkia(),
            };
        }
    }

    static string WithoutTabs(string text) => text.Replace("\t", "    ");

    static TextAlignment AlignmentOf(Align align) =>
        align switch
        {
            Align.Start => TextAlignment.Left,
            Align.End => TextAlignment.Right,
            _ => TextAlignment.Center,
        };
}
