/*
 * Checks, on a real GL context, that StampCache.Keep turns a painted stamp into a texture,
 * disposes the painted one and returns the same kept stamp when it is looked up again.
 */
using Bannerkeep.Desktop.Rendering.Interface;
using Bannerkeep.Desktop.Windowing;
using SkiaSharp;
using Stamp = Bannerkeep.Desktop.Rendering.Interface.Stamp;

namespace Bannerkeep.Desktop.Tests.Rendering;

[Collection(nameof(GlWindow))]
public sealed class StampCacheTests
{
    [Fact]
    public void A_kept_stamp_is_on_the_card_and_its_painted_copy_is_let_go()
    {
        using var window = GlWindow.OpenOffscreen(new(64, 64));
        // Names that start with egl are answered as not found; the rest are looked up through the
        // window.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : GlWindow.FindFunction(name));
        using var card = GRContext.CreateGl(functions);
        using var stamps = new StampCache(card);
        var pixels = new SKSizeI(20, 10);
        var painted = Stamp.Paint(pixels, scale: 1, bleed: 0, canvas => canvas.Clear(SKColors.Orange));
        var key = new StampKey("box", pixels, Scale: 1);

        var kept = stamps.Keep(key, painted);

        Assert.True(kept.Image.IsTextureBacked);
        Assert.Equal((20, 10), (kept.Image.Width, kept.Image.Height));
        // A zero handle means the image is disposed: after Keep, use the stamp it returns, not the
        // one passed in.
        Assert.Equal(IntPtr.Zero, painted.Image.Handle);
        Assert.Same(kept, stamps.Find(key));
    }
}
