using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Bannerkeep.Desktop.Rendering.Scene;

/// <summary>The blob shadows of a frame, gathered as discs on the ground and drawn in one call.</summary>
sealed unsafe class BlobBatch : IDisposable
{
    const int Corners = 12;

    /// <summary>Where mesh.glsl looks for a corner's bone.</summary>
    const uint BoneSlot = 3;

    static readonly (float Sin, float Cos)[] Turns =
    [
        .. Enumerable.Range(0, Corners).Select(i => MathF.SinCos(i * MathF.Tau / Corners)),
    ];

    readonly GL gl;
    readonly List<Vector3> corners = [];
    readonly uint layout;
    readonly uint buffer;

    public BlobBatch(GL gl)
    {
        this.gl = gl;
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vector3), null);
    }

    public void Clear() => corners.Clear();

    /// <summary>A flat disc, as a fan that faces up.</summary>
    public void Add(Vector3 centre, float radius)
    {
        for (var i = 1; i < Corners - 1; i++)
            corners.AddRange(Corner(0), Corner(i + 1), Corner(i));

        Vector3 Corner(int i) => centre + radius * new Vector3(Turns[i].Sin, 0, Turns[i].Cos);
    }

    /// <summary>Draws the discs with the program in use, whose bones must not move them.</summary>
    public void Draw()
    {
        if (corners.Count == 0)
            return;

        // The corners have no bone of their own: they all take the first.
        gl.VertexAttribI4(BoneSlot, 0, 0, 0, 0);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Vector3>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(corners),
            BufferUsageARB.StreamDraw
        );
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(buffer);
    }
}
