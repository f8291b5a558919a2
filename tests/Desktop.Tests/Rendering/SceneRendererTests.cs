/*
 * Draws a real stage through SceneRenderer into an offscreen window and judges the result by the
 * pixels read back. One test compares whole pictures before and after the renderer lets its
 * landscape go; the other counts which pixels changed from the background. World, window and
 * renderer are made in that order and disposed in reverse, so the GL context outlives the renderer
 * that uses it.
 */
using Bannerkeep.Desktop.Rendering.Scene;
using Bannerkeep.Desktop.Windowing;
using Silk.NET.OpenGL;
using Figure = Bannerkeep.Game.Art.Figure;
using Rectangle = System.Drawing.Rectangle;

namespace Bannerkeep.Desktop.Tests.Rendering;

/// <summary>
/// Shares its collection with the other GL tests, and xUnit runs the classes of one collection one
/// after another.
/// </summary>
[Collection(nameof(GlWindow))]
public sealed class SceneRendererTests
{
    const int Side = 128;
    /// <summary>
    /// The clear colour (1, 0, 1, 1) as it reads back. Red and blue are equal, so the order of the
    /// bytes does not matter.
    /// </summary>
    const uint Magenta = 0xFFFF00FF;
    /// <summary>
    /// Leaves a margin on all four sides of the 128 by 128 window, so that paint outside the
    /// rectangle would show.
    /// </summary>
    static readonly Rectangle View = new(16, 40, 96, 54);

    [Theory]
    [InlineData(GraphicsLevel.Low)]
    [InlineData(GraphicsLevel.High)]
    public void A_landscape_let_go_between_screens_is_drawn_again_as_before(GraphicsLevel level)
    {
        using var world = new World(ContentIndex.Shipped, new Ports(), seed: 1);
        using var window = GlWindow.OpenOffscreen(new(Side, Side));
        using var renderer = new SceneRenderer(window.Gl);
        var stage = world.Root.AddChild(Places.HeroStage());
        stage.AddChild(Figure.Create("SwordMan_0"));
        var camera = stage.AddCamera();

        var before = Picture();
        renderer.LetGo();
        Assert.Equal(before, Picture());

        uint[] Picture()
        {
            var (gl, pixels) = (window.Gl, new uint[Side * Side]);
            // Bound anew for each picture, so that clearing and reading concern the window
            // whatever the last drawing left bound.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            renderer.Draw(camera, 0, View, level);
            gl.ReadPixels(0, 0, Side, Side, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
            Assert.Equal(GLEnum.NoError, gl.GetError());
            return pixels;
        }
    }

    [Theory]
    [InlineData(GraphicsLevel.Low)]
    [InlineData(GraphicsLevel.Medium)]
    [InlineData(GraphicsLevel.High)]
    [InlineData(GraphicsLevel.Ultra)]
    public void A_landscape_fills_its_rectangle_and_a_lone_figure_stands_on_what_was_there(GraphicsLevel level)
    {
        using var world = new World(ContentIndex.Shipped, new Ports(), seed: 1);
        using var window = GlWindow.OpenOffscreen(new(Side, Side));
        using var renderer = new SceneRenderer(window.Gl);
        var stage = world.Root.AddChild(Places.HeroStage());
        var hero = stage.AddChild(Figure.Create("SwordMan_0"));
        var camera = stage.AddCamera();

        var landscape = Painted();
        // 96 x 54 = 5184 painted pixels, with none outside, means the rectangle is filled without
        // a gap.
        Assert.Equal(View.Width * View.Height, landscape.Count(View.Contains));
        Assert.All(landscape, pixel => Assert.True(View.Contains(pixel)));

        camera.Subject = hero;
        // With a subject set, the landscape is left out: the figure alone covers at least 100
        // pixels and at most a fifth of the 5184, which is 1036.
        Assert.InRange(Painted().Count, 100, landscape.Count / 5);

        hero.Active = false;
        // A hidden subject draws nothing; the landscape does not come back in its place.
        Assert.Empty(Painted());

        // Lists the pixels that are no longer magenta. ReadPixels begins at the bottom left, so y
        // counts upwards, as it does in View: index 5136 = 40 x 128 + 16 is the point (16, 40).
        List<System.Drawing.Point> Painted()
        {
            var (gl, pixels) = (window.Gl, new uint[Side * Side]);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.ClearColor(1, 0, 1, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            renderer.Draw(camera, 0, View, level);
            gl.ReadPixels(0, 0, Side, Side, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
            Assert.Equal(GLEnum.NoError, gl.GetError());
            return
            [
                .. pixels
                    .Index()
                    .Where(pixel => pixel.Item != Magenta)
                    .Select(pixel => new System.Drawing.Point(pixel.Index % Side, pixel.Index / Side)),
            ];
        }
    }
}
