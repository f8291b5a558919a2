using Silk.NET.OpenGL;

namespace Bannerkeep.Desktop.Rendering.Scene;

/// <summary>Runs a fragment shader over the whole viewport, behind all that is already there.</summary>
sealed class ScreenFill(GL gl, string fragment) : IDisposable
{
    readonly uint noVertices = gl.GenVertexArray();

    public ShaderProgram Program { get; } = new(gl, "screen", fragment);

    public void Draw()
    {
        Program.Use();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        Program.Dispose();
        gl.DeleteVertexArray(noVertices);
    }
}
