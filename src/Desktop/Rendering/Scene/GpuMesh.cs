/*
 * Copies a mesh's vertices and indices into two buffers once, on construction, and records in a
 * vertex array how to read them. Draw then binds only that array, and counts on the caller to have
 * the program and its uniforms set. Later changes to the mesh's vertices would not reach the card.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Bannerkeep.Desktop.Rendering.Scene;

/// <summary>A mesh in the graphics card's memory, laid out as mesh.glsl expects.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const int VectorBytes = 3 * sizeof(float);

    readonly GL gl;
    readonly Mesh mesh;
    readonly uint layout;
    readonly uint[] buffers = new uint[2];

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, this.mesh) = (gl, mesh);
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.GenBuffers(buffers);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array remembers this binding, so Draw need not repeat it.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[1]);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        var stride = (uint)Unsafe.SizeOf<Vertex>();
        // The vertex starts with three vectors, at bytes 0, 12 and 24.
        for (uint vector = 0; vector < 3; vector++)
        {
            gl.EnableVertexAttribArray(vector);
            gl.VertexAttribPointer(
                vector,
                3,
                VertexAttribPointerType.Float,
                false,
                stride,
                (void*)(vector * VectorBytes)
            );
        }
        gl.EnableVertexAttribArray(3);
        // Two integers follow at byte 36. This variant keeps them integers, where the plain one
        // would convert them to floats.
        gl.VertexAttribIPointer(3, 2, VertexAttribIType.Int, stride, (void*)(3 * VectorBytes));
        gl.EnableVertexAttribArray(4);
        gl.VertexAttribPointer(4, 1, VertexAttribPointerType.Float, false, stride, (void*)(stride - sizeof(float)));

        foreach (var vertex in mesh.Vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public Bounds Bounds { get; } = Bounds.Empty;

    public void Draw(bool outlined = false)
    {
        gl.BindVertexArray(layout);
        // The body's indices come first, so the shorter count leaves out the outline.
        var count = outlined ? mesh.Indices.Length : mesh.BodyIndexCount;
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers(buffers);
    }
}
