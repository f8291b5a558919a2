namespace Bannerkeep.Engine.Modelling;

/// <summary>Merges painted solids into one mesh.</summary>
public sealed class MeshBuilder
{
    /// <summary>The share of a solid's height over which its foot colour fades.</summary>
    const float FootHeight = 0.77f;

    readonly List<Vertex> vertices = [];
    readonly List<int> body = [];
    readonly List<int> hull = [];

    /// <summary>The bone that carries what is added next.</summary>
    public int Bone { get; set; }

    /// <summary>Applied to what is added next, after its own placement.</summary>
    public Matrix4x4 Frame { get; set; } = Matrix4x4.Identity;

    public Mesh Build() => new([.. vertices], [.. body, .. hull], body.Count);

    public void Add(Solid solid, Matrix4x4 placement, Paint paint)
    {
        placement *= Frame;
        Vector3[] points = [.. solid.Points.Select(point => Vector3.Transform(point, placement))];
        var triangles = WoundOutwards(points, [.. solid.Triangles]);
        var colors = Gradient(points, paint);
        var flutter = Array.ConvertAll(points, point => paint.Flutter * Vector3.Distance(point, placement.Translation));
        var normals = paint.Smooth || paint.Outlined ? RoundedNormals(points, triangles) : [];

        if (paint.Smooth)
            AddWelded(
                body,
                triangles,
                points.Select((point, i) => new Vertex(point, normals[i], colors[i], Bone, paint.Surface, flutter[i]))
            );
        else
            AddFacets(points, triangles, colors, paint.Surface, flutter);

        // The hull is the same solid inside out, so only its far side shows, as a rim.
        if (paint.Outlined)
            AddWelded(
                hull,
                Enumerable.Reverse(triangles),
                points.Select((point, i) => new Vertex(point, normals[i], paint.InkRgb, Bone, Surface.Ink, flutter[i]))
            );
    }

    void AddWelded(List<int> indices, IEnumerable<int> triangles, IEnumerable<Vertex> corners)
    {
        var first = vertices.Count;
        vertices.AddRange(corners);
        indices.AddRange(triangles.Select(index => first + index));
    }

    void AddFacets(Vector3[] points, int[] triangles, Vector3[] colors, Surface surface, float[]? flutter = null)
    {
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var normal = FaceNormal(points[triangles[i]], points[triangles[i + 1]], points[triangles[i + 2]]);
            foreach (var corner in triangles.AsSpan(i, 3))
            {
                body.Add(vertices.Count);
                vertices.Add(new(points[corner], normal, colors[corner], Bone, surface, flutter?[corner] ?? 0));
            }
        }
    }

    static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Cross((b - a).Normalized(), (c - a).Normalized()).Normalized();

    /// <summary>A mirror turns a solid inside out, which shows as a negative volume.</summary>
    static int[] WoundOutwards(Vector3[] points, int[] triangles)
    {
        var volume = 0f;
        for (var i = 0; i < triangles.Length; i += 3)
            volume += Vector3.Dot(Corner(i), Vector3.Cross(Corner(i + 1), Corner(i + 2)));

        if (volume < 0)
            Array.Reverse(triangles);
        return triangles;

        Vector3 Corner(int i) => points[triangles[i]] - points[0];
    }

    static Vector3[] Gradient(Vector3[] points, Paint paint)
    {
        var foot = points.Min(point => point.Y);
        var fade = MathF.Max((points.Max(point => point.Y) - foot) * FootHeight, float.Epsilon);
        return
        [
            .. points.Select(point =>
                Vector3.Lerp(paint.FootRgb, paint.Color.Rgb, MathF.Min(1, (point.Y - foot) / fade))
            ),
        ];
    }

    /// <summary>Each face counts by its angle at the point, so that the way a surface was cut up does not show.</summary>
    static Vector3[] RoundedNormals(Vector3[] points, int[] triangles)
    {
        var sums = new Vector3[points.Length];
        for (var i = 0; i < triangles.Length; i++)
        {
            var face = i - i % 3;
            var (at, next, last) = (
                points[triangles[i]],
                points[triangles[face + (i + 1) % 3]],
                points[triangles[face + (i + 2) % 3]]
            );
            var cosine = Vector3.Dot((next - at).Normalized(), (last - at).Normalized());
            sums[triangles[i]] += FaceNormal(at, next, last) * MathF.Acos(Math.Clamp(cosine, -1, 1));
        }
        return [.. sums.Select(sum => sum.Normalized())];
    }
}
