using Silk.NET.OpenGL;

namespace Bannerkeep.Desktop.Rendering.Scene;

/// <summary>A scenery's props as the sun sees them. Neither ever moves, so it is drawn once.</summary>
sealed class ShadowMap : IDisposable
{
    const float TexelsPerUnit = 28;
    const int SmallestSide = 1024;
    const int LargestSide = 4096;

    /// <summary>A rim of empty texels, which all the ground beyond the map repeats.</summary>
    const float Margin = 1;

    readonly GL gl;

    public ShadowMap(GL gl, ShaderProgram bake, GpuCache<Mesh, GpuMesh> meshes, Scenery scenery, Vector3 sun)
    {
        this.gl = gl;
        var view = Matrix4x4.CreateLookAt(sun, Vector3.Zero, Vector3.Cross(sun, Vector3.UnitX));
        var seen = Bounds.Empty.Including(Vector3.Zero);
        foreach (var mesh in scenery.Props)
        foreach (var vertex in mesh.Vertices)
            seen = seen.Including(Vector3.Transform(vertex.Position, view));

        var size = seen.Size + new Vector3(2 * Margin);
        Projection =
            view * Matrix4x4.CreateTranslation(-seen.Center) * Matrix4x4.CreateScale(new Vector3(2, 2, -2) / size);

        var (width, height) = (Texels(size.X), Texels(size.Y));
        Texture = gl.NewTexture(width, height, InternalFormat.DepthComponent16, PixelFormat.DepthComponent);
        gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        var framebuffer = gl.NewFramebuffer(FramebufferAttachment.DepthAttachment, Texture);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        bake.Use();
        bake.Set("toShadowMap", [Projection]);
        foreach (var mesh in scenery.Props)
            meshes[mesh].Draw();
        gl.DeleteFramebuffer(framebuffer);
    }

    public uint Texture { get; }

    /// <summary>From the scenery's space to the map's, which runs from -1 to 1.</summary>
    public Matrix4x4 Projection { get; }

    public void Dispose() => gl.DeleteTexture(Texture);

    static int Texels(float units) => Math.Clamp((int)(units * TexelsPerUnit), SmallestSide, LargestSide);
}
