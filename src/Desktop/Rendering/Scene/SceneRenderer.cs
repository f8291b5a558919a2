using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;

namespace Bannerkeep.Desktop.Rendering.Scene;

/// <summary>Draws what a camera sees. It only reads the scene, and assumes nothing about the state of the context.</summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>Dragging the window's edge asks for a new size in every frame, so unused pictures go soon.</summary>
    const int OffscreenPatience = 12;
    const int MeshPatience = 120;

    readonly GL gl;
    readonly bool inSoftware;
    readonly int mostSamples;
    readonly Shot shot = new();
    readonly GpuCache<Mesh, GpuMesh> meshes;
    readonly GpuCache<(int Width, int Height, int Samples), Offscreen> offscreens;
    readonly FigurePass figures;
    readonly SceneryPass scenery;
    readonly PatchPass patches;
    readonly ScreenFill copy;

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        inSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
        mostSamples = Math.Min(gl.GetInteger(GLEnum.MaxSamples), inSoftware ? 4 : int.MaxValue);
        ResetState();

        meshes = new(mesh => new GpuMesh(gl, mesh), MeshPatience);
        offscreens = new(key => new Offscreen(gl, key.Width, key.Height, key.Samples), OffscreenPatience);
        figures = new FigurePass(gl, meshes);
        scenery = new SceneryPass(gl, meshes);
        patches = new PatchPass(gl);
        copy = new ScreenFill(gl, "copy");
    }

    /// <summary>Without scenery in view, the picture is blended over what the framebuffer holds, premultiplied.</summary>
    /// <param name="framebuffer">It needs a depth buffer. It is left bound.</param>
    /// <param name="pixels">Where to draw, counted from the bottom left.</param>
    public void Draw(Camera camera, uint framebuffer, Rectangle pixels, GraphicsLevel level)
    {
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;

        shot.Gather(camera);
        ResetState();
        offscreens.Sweep();
        meshes.Sweep();

        var quality = Quality.Of(level, inSoftware);
        if (shot.Place is { } place)
            scenery.CastShadows(shot, camera, place, quality.ShapedShadows);
        else
            quality = Quality.Of(GraphicsLevel.Ultra, inSoftware); // A figure by itself is cheap, and seen close up.

        if (quality is { Scale: 1, Samples: 0 })
            DrawPicture(camera, framebuffer, pixels, quality, ClearBufferMask.DepthBufferBit);
        else
            DrawByWayOfOffscreen(camera, framebuffer, pixels, quality);

        gl.BindVertexArray(0);
    }

    /// <summary>Frees all that the views drawn so far have put on the card. The next view to be drawn makes what it needs again.</summary>
    /// <remarks>An unused entry is otherwise kept for a number of views drawn, and a loading screen draws none.</remarks>
    public void LetGo()
    {
        meshes.Clear();
        offscreens.Clear();
        scenery.LetGo();
    }

    public void Dispose()
    {
        foreach (var owned in new IDisposable[] { meshes, offscreens, figures, scenery, patches, copy })
            owned.Dispose();
    }

    void DrawByWayOfOffscreen(Camera camera, uint framebuffer, Rectangle pixels, Quality quality)
    {
        var size = System.Drawing.Size.Ceiling(pixels.Size * quality.Scale);
        var offscreen = offscreens[(size.Width, size.Height, Math.Min(quality.Samples, mostSamples))];
        var everything = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;
        DrawPicture(camera, offscreen.Framebuffer, new Rectangle(default, size), quality, everything);

        gl.UseTexture(0, offscreen.Resolve());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(pixels);
        gl.Disable(EnableCap.DepthTest);
        if (shot.Place is not null)
            gl.Disable(EnableCap.Blend);
        copy.Draw();
    }

    void DrawPicture(Camera camera, uint framebuffer, Rectangle pixels, Quality quality, ClearBufferMask stale)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(pixels);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(pixels.X, pixels.Y, (uint)pixels.Width, (uint)pixels.Height);
        gl.Clear(stale);
        gl.Disable(EnableCap.ScissorTest);

        figures.DrawFigures(shot, quality.Outlines);
        if (shot.Place is { } place)
            scenery.Draw(shot, camera, place, pixels);

        gl.Enable(EnableCap.Blend);
        patches.Draw(shot, shot.Sketch.Decals);
        figures.DrawStamps(shot, quality.Outlines);
        patches.Draw(shot, shot.Sketch.Patches);
    }

    void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.ClearColor(0, 0, 0, 0);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
