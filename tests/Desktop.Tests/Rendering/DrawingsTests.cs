/*
 * Paints every shipped SVG through one Drawings to check that it keeps no more than MostKept and
 * repaints a dropped picture to the same pixels.
 */
using Bannerkeep.Desktop.Rendering.Interface;
using SkiaSharp;

namespace Bannerkeep.Desktop.Tests.Rendering;

public sealed class DrawingsTests
{
    static readonly SKSizeI Side = new(24, 24);

    [Fact]
    public void A_tour_of_every_picture_keeps_only_the_last_ones_read_and_paints_a_forgotten_one_again_alike()
    {
        var files = ContentIndex.Shipped.Below("Textures", ".svg").ToList();
        // With this many files, the first is sure to be dropped before it is asked for again.
        Assert.True(files.Count > 2 * Drawings.MostKept);
        using var drawings = new Drawings();
        var first = PixelsOf(drawings.Paint(files[0], Side, ImageFit.Contain));

        foreach (var file in files.Skip(1))
            drawings.Paint(file, Side, ImageFit.Contain).Image.Dispose();

        Assert.Equal(Drawings.MostKept, drawings.Count);
        Assert.Equal(first, PixelsOf(drawings.Paint(files[0], Side, ImageFit.Contain)));
    }

    static byte[] PixelsOf(Desktop.Rendering.Interface.Stamp stamp)
    {
        using var image = stamp.Image;
        using var pixels = image.PeekPixels();
        // Copied out, because the span points into memory that goes with the image.
        return pixels.GetPixelSpan().ToArray();
    }
}
