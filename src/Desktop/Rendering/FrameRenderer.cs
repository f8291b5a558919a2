using Bannerkeep.Desktop.Rendering.Interface;
using Bannerkeep.Desktop.Rendering.Scene;
using Bannerkeep.Desktop.Windowing;
using Bannerkeep.Game.UI.Stack;
using Silk.NET.OpenGL;
using SkiaSharp;
using Rectangle = System.Drawing.Rectangle;
using Size = System.Drawing.Size;

namespace Bannerkeep.Desktop.Rendering;

/// <summary>Draws a world into the window. Skia paints the widgets and hands the context over for each 3D view.</summary>
public sealed class FrameRenderer : ISceneArtist, IDisposable
{
    const int StencilBits = 8;
    const int FramesBetweenTrims = 100;

    /// <summary>Skia would keep 256 MB of textures, which without a graphics card is main memory.</summary>
    const long TextureBytesPerPixel = 40;
    static readonly SKColor Backdrop = new(0xFF1B1428);

    readonly GlWindow window;
    readonly GRGlInterface functions;
    readonly GRContext skia;
    readonly SceneRenderer scenes;
    readonly WidgetPainter painter;
    SKSurface? surface;
    Size size;
    GraphicsLevel level;
    int frames;
    bool wasLoading;

    public FrameRenderer(GlWindow window, Typesetter typesetter)
    {
        this.window = window;
        NativeHeap.Tune();

        // Skia would call EGL functions that a GLX context merely claims to have.
        functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : GlWindow.FindFunction(name));
        skia =
            GRContext.CreateGl(functions)
            ?? throw new CannotStartException("Bannerkeep cannot draw with this graphics driver.");
        scenes = new SceneRenderer(window.Gl);
        painter = new WidgetPainter(typesetter, this, skia);
    }

    /// <summary>The labels of the last frame that did not fit their boxes even when shrunk.</summary>
    public IReadOnlyList<Label> ClippedLabels => painter.ClippedLabels;

    /// <inheritdoc cref="WidgetPainter.TextSizes"/>
    public IReadOnlyList<(Label Label, float CapPixels)> TextSizes => painter.TextSizes;

    public void Draw(World world)
    {
        var canvas = Surface().Canvas;
        var layers = world.Screen.LayOut();
        world.Pointer.Hover(layers);
        level = world.Ports.Shell.Graphics;

        canvas.Clear(Backdrop);
        layers.RemoveRange(0, Math.Max(0, layers.FindLastIndex(static layer => layer.IsOpaque)));
        painter.Paint(canvas, layers, world.Screen.PixelScale);
        skia.Flush();
        LetGo();
    }

    /// <summary>Waits until the driver has really drawn the frame, as presenting it would.</summary>
    public void Finish() => window.Gl.Finish();

    /// <summary>Saves the frame just drawn.</summary>
    public void SavePng(string path)
    {
        using var frame = ReadPixels(0, size, SKAlphaType.Opaque);
        using var pixels = frame.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        using var file = File.Create(path);
        png?.SaveTo(file);
    }

    public void Dispose()
    {
        painter.Dispose();
        scenes.Dispose();
        surface?.Dispose();
        skia.Dispose();
        functions.Dispose();
    }

    /// <summary>What the last screen left is let go while the loading screen hides the pause, so that it is gone before the
    /// next screen is built: its meshes and maps, and what Skia keeps to use again.
    /// The first load is left alone, since the window shows nothing until it has drawn.</summary>
    void LetGo()
    {
        var isLoading = KqSceneManager.InstanceOrNull is { IsLoading: true };
        if (isLoading && !wasLoading && frames > 0)
        {
            scenes.LetGo();
            skia.PurgeUnlockedResources(scratchResourcesOnly: false);
            Leftovers.Collect();
        }
        else if (++frames % FramesBetweenTrims == 0)
            NativeHeap.Trim();
        wasLoading = isLoading;
    }

    void ISceneArtist.DrawView(Camera camera, SKRectI pixels)
    {
        TakeContext();
        scenes.Draw(
            camera,
            0,
            new Rectangle(pixels.Left, size.Height - pixels.Bottom, pixels.Width, pixels.Height),
            level
        );
        skia.ResetContext();
    }

    SKImage ISceneArtist.TakeStill(Node set, SKSizeI pixels)
    {
        var camera = set.Require<Camera>();
        (camera.Subject, camera.Aspect) = (set, pixels.Width / (float)pixels.Height);

        TakeContext();
        using var plate = new StillPlate(window.Gl, pixels.Width, pixels.Height);
        scenes.Draw(camera, plate.Framebuffer, new Rectangle(0, 0, pixels.Width, pixels.Height), GraphicsLevel.Ultra);
        return ReadPixels(plate.Framebuffer, new Size(pixels.Width, pixels.Height), SKAlphaType.Premul);
    }

    /// <summary>Lets Skia finish, and undoes the state that it leaves behind.</summary>
    void TakeContext()
    {
        skia.Flush();
        window.Gl.Disable(EnableCap.ScissorTest);
        window.Gl.Disable(EnableCap.StencilTest);
        window.Gl.Disable(EnableCap.Blend);
        window.Gl.ColorMask(true, true, true, true);
        window.Gl.BindSampler(0, 0);
    }

    SKSurface Surface()
    {
        if (surface is not null && size == window.PixelSize)
            return surface;

        surface?.Dispose();
        size = window.PixelSize;
        skia.SetResourceCacheLimit(TextureBytesPerPixel * size.Width * size.Height);
        var format = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, format);
        return surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    SKImage ReadPixels(uint framebuffer, Size area, SKAlphaType alpha)
    {
        var pixels = new int[area.Width * area.Height];
        window.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        window.Gl.ReadPixels(
            0,
            0,
            (uint)area.Width,
            (uint)area.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels.AsSpan()
        );
        skia.ResetContext();

        // OpenGL's first row is the bottom one.
        pixels.AsSpan().Reverse();
        for (var row = 0; row < area.Height; row++)
            pixels.AsSpan(row * area.Width, area.Width).Reverse();

        var format = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, alpha);
        return SKImage.FromPixelCopy(format, System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()));
    }
}
