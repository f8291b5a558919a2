using Silk.NET.OpenGL;

namespace Bannerkeep.Desktop.Rendering.Scene;

/// <summary>The figures' shadows, seen from above. The ground looks itself up in it, so no shadow darkens another.</summary>
sealed class ShadowMask : IDisposable
{
    const int Width = 1024;
    const int Height = 512;

    /// <summary>Half the width of the ground that is covered, in half-heights of the picture.</summary>
    const float Coverage = 3.6f;

    /// <summary>A blob's radius as a share of its figure's height, and how far it lies from the sun.</summary>
    const float BlobRadius = 0.27f;
    const float BlobLift = 0.12f;

    /// <summary>Anything wider is a building, which a blob cannot stand in for.</summary>
    const float WidestBlobCaster = 4;

    readonly GL gl;
    readonly GpuCache<Mesh, GpuMesh> silhouettes;
    readonly ShaderProgram program;
    readonly BlobBatch blobs;
    readonly uint framebuffer;

    public ShadowMask(GL gl)
    {
        this.gl = gl;
        silhouettes = new(mesh => new GpuMesh(gl, Silhouette.Of(mesh)), patience: int.MaxValue);
        program = new ShaderProgram(gl, "flatten", "solid");
        blobs = new BlobBatch(gl);
        Texture = gl.NewTexture(Width, Height, InternalFormat.R8, PixelFormat.Red);
        framebuffer = gl.NewFramebuffer(FramebufferAttachment.ColorAttachment0, Texture);
    }

    public uint Texture { get; }

    /// <summary>The ground that it covers: the middle's x and z, then half the width and half the depth.</summary>
    public Vector4 Area { get; private set; }

    public void Draw(Shot shot, Camera camera, float groundLevel, bool shaped)
    {
        Area = AreaSeenBy(camera, shot, groundLevel);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Width, Height);
        gl.Clear(ClearBufferMask.ColorBufferBit);

        // A closed shape covers the same ground with either half of its faces, so culling stays on. The outermost
        // texels stay clear, because all the ground beyond the mask repeats them.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, Width - 2, Height - 2);
        program.Use(shot);
        program.Set("maskArea", Area);
        program.Set("groundLevel", groundLevel);
        blobs.Clear();
        foreach (var figure in shot.Figures)
            if (figure.View.CastsShadow)
                Cast(shot, figure, shaped);

        program.Set("bones", [Matrix4x4.Identity]);
        blobs.Draw();
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        silhouettes.Dispose();
        program.Dispose();
        blobs.Dispose();
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Texture);
    }

    void Cast(Shot shot, in Figure figure, bool shaped)
    {
        var (node, model) = (figure.View.Node, figure.View.Model);
        if (shaped || model.Bounds.Size.X > WidestBlobCaster)
        {
            program.Set("bones", shot.BonesOf(figure));
            silhouettes[model.Mesh].Draw();
            return;
        }

        var height = model.Bounds.Size.Y * node.Scale.Y;
        blobs.Add(node.Position + Vector3.UnitY * height * BlobLift, height * BlobRadius);
    }

    static Vector4 AreaSeenBy(Camera camera, Shot shot, float groundLevel)
    {
        var gaze = camera.Node.Forward;
        var distance = (shot.Eye.Y - groundLevel) / MathF.Max(-gaze.Y, shot.Spread);
        var centre = shot.Eye + gaze * distance;
        var widening = MathF.Max(1, camera.Aspect / Camera.DesignAspect);
        var halfDepth = MathF.Ceiling(MathF.Max(distance * shot.Spread * Coverage, Coverage * 4) / 2);
        var halfWidth = MathF.Ceiling(2 * halfDepth * widening);

        // Moving by whole texels keeps the edges of shadows from crawling while the camera pans.
        var texel = 2 * halfWidth / Width;
        return new Vector4(MathF.Round(centre.X / texel) * texel, MathF.Round(centre.Z), halfWidth, halfDepth);
    }
}
