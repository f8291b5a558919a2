/*
 * Turns a list of patches into triangles on the processor and draws them with one texture, the
 * shape atlas. Each Draw refills the shared corner list, uploads it whole and issues a single draw
 * call, so it can run several times a frame, as for decals and then for the patches above them.
 * Blending is left to the caller, who must have enabled it.
 */
using System.Runtime.InteropServices;
using Bannerkeep.Engine.Particles;
using Silk.NET.OpenGL;

namespace Bannerkeep.Desktop.Rendering.Scene;

/// <summary>Draws all the see-through pictures of a frame in one call.</summary>
sealed unsafe class PatchPass : IDisposable
{
    readonly GL gl;
    readonly ShaderProgram program;
    readonly ShapeAtlas atlas;
    readonly List<Corner> corners = [];
    readonly uint layout;
    readonly uint buffer;

    public PatchPass(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "patch", "patch");
        atlas = new ShapeAtlas(gl);
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        // Offsets are counted in floats and follow the order of Corner's fields: bytes 0, 12 and
        // 20 of a 36-byte corner. A change to Corner has to be matched here.
        Describe(0, floats: 3, after: 0);
        Describe(1, floats: 2, after: 3);
        Describe(2, floats: 4, after: 5);

        void Describe(uint slot, int floats, int after)
        {
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(
                slot,
                floats,
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(Corner),
                (void*)(after * sizeof(float))
            );
        }
    }

    public void Draw(Shot shot, List<Patch> patches)
    {
        if (patches.Count == 0)
            return;

        gl.UseTexture(0, atlas.Texture);
        corners.Clear();
        foreach (var patch in patches)
            Add(patch);

        program.Use(shot);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(corners),
            BufferUsageARB.StreamDraw
        );
        // Patches are tested against the depth of solid things but write none, so one does not cut
        // holes in another. They are also seen from both sides. Both settings are put back below,
        // because models drawn afterwards rely on them.
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
    }

    public void Dispose()
    {
        program.Dispose();
        atlas.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(buffer);
    }

    void Add(in Patch patch)
    {
        var origin = atlas.CornerOf(patch.Shape);
        var (topLeft, topRight) = Ends(patch.Top);
        var (bottomLeft, bottomRight) = Ends(patch.Bottom);
        // Two triangles share the diagonal from top left to bottom right, so each patch adds six
        // corners and three patches make 18.
        corners.AddRange(topLeft, bottomLeft, bottomRight, topLeft, bottomRight, topRight);

        (Corner, Corner) Ends(in PatchEdge edge) =>
            (
                new Corner(edge.Left, origin + new Vector2(0, edge.V) * ShapeAtlas.PictureSide, edge.Color),
                new Corner(edge.Right, origin + new Vector2(1, edge.V) * ShapeAtlas.PictureSide, edge.Color)
            );
    }

    readonly record struct Corner(Vector3 Position, Vector2 AtlasPlace, Vector4 Color);
}
