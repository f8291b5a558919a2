namespace Bannerkeep.Desktop.Rendering.Scene;

/// <summary>Thins a figure's mesh down to what its shadow needs.</summary>
static class Silhouette
{
    /// <summary>Corners of one bone that share a cell of this side become one. It is about three texels of the mask.</summary>
    const float Cell = 0.22f;

    /// <summary>Starts from the outline hull, which leaves out small details, or from the body if there is none.</summary>
    public static Mesh Of(Mesh mesh)
    {
        var source = mesh.Indices.Length > mesh.BodyIndexCount ? mesh.Indices[mesh.BodyIndexCount..] : mesh.Indices;
        Dictionary<(int Bone, Vector3 Cell), int> cells = [];
        List<Vertex> corners = [];
        List<int> kept = [];
        for (var i = 0; i < source.Length; i += 3)
        {
            var (a, b, c) = (Welded(source[i]), Welded(source[i + 1]), Welded(source[i + 2]));
            if (a != b && b != c && c != a)
                kept.AddRange(a, b, c);
        }
        return new Mesh([.. corners], [.. kept], kept.Count);

        int Welded(int index)
        {
            var key = (mesh.Vertices[index].Bone, Vector3.Round(mesh.Vertices[index].Position / Cell));
            if (cells.TryAdd(key, corners.Count))
                corners.Add(mesh.Vertices[index]);
            return cells[key];
        }
    }
}
