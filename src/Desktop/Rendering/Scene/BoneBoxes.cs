using System.Runtime.CompilerServices;

namespace Bannerkeep.Desktop.Rendering.Scene;

/// <summary>The room that each bone's corners take in the bone's own space, so that a posed figure can be tested part by part.
/// Every corner follows a single bone, so the posed boxes hold the whole figure.</summary>
static class BoneBoxes
{
    /// <summary>The wind moves a corner along any axis by up to this many times its flutter.</summary>
    const float Gust = 1.2f;

    /// <summary>Room for the outline, which is pushed out after the bones have moved the corners.</summary>
    const float InkRoom = 0.1f;

    static readonly ConditionalWeakTable<Mesh, Bounds[]> Boxes = [];
    static readonly ConditionalWeakTable<Mesh, Bounds[]>.CreateValueCallback Measuring = Measure;

    /// <summary>Whether any part of the mesh, posed by <paramref name="bones"/>, may lie inside the view.</summary>
    public static bool MayShow(Mesh mesh, ReadOnlySpan<Matrix4x4> bones, in Matrix4x4 viewProjection)
    {
        var parts = Boxes.GetValue(mesh, Measuring);
        for (var bone = 0; bone < parts.Length && bone < bones.Length; bone++)
            if (parts[bone] != Bounds.Empty && parts[bone].MayShow(bones[bone] * viewProjection))
                return true;
        return false;
    }

    /// <summary>A box along the axes around all the parts of the mesh, posed by <paramref name="bones"/>.</summary>
    public static Bounds Around(Mesh mesh, ReadOnlySpan<Matrix4x4> bones)
    {
        var parts = Boxes.GetValue(mesh, Measuring);
        var around = Bounds.Empty;
        for (var bone = 0; bone < parts.Length && bone < bones.Length; bone++)
        {
            if (parts[bone] == Bounds.Empty)
                continue;

            var bend = bones[bone];
            var centre = Vector3.Transform(parts[bone].Center, bend);
            var half = parts[bone].Size / 2;
            var reach = new Vector3(
                Vector3.Dot(Vector3.Abs(new Vector3(bend.M11, bend.M21, bend.M31)), half),
                Vector3.Dot(Vector3.Abs(new Vector3(bend.M12, bend.M22, bend.M32)), half),
                Vector3.Dot(Vector3.Abs(new Vector3(bend.M13, bend.M23, bend.M33)), half)
            );
            around = around.Including(centre - reach).Including(centre + reach);
        }
        return around;
    }

    static Bounds[] Measure(Mesh mesh)
    {
        var parts = new Bounds[mesh.Vertices.Length == 0 ? 0 : MaxBone(mesh) + 1];
        Array.Fill(parts, Bounds.Empty);
        foreach (var vertex in mesh.Vertices)
        {
            var room = new Vector3(vertex.Flutter * Gust + InkRoom);
            ref var part = ref parts[vertex.Bone];
            part = part.Including(vertex.Position - room).Including(vertex.Position + room);
        }
        return parts;
    }

    static int MaxBone(Mesh mesh)
    {
        var most = 0;
        foreach (var vertex in mesh.Vertices)
            most = Math.Max(most, vertex.Bone);
        return most;
    }
}
