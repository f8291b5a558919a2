namespace Bannerkeep.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>Whether any of the box may lie inside a view, given the matrix from the box's space to clip space.</summary>
    public bool MayShow(in Matrix4x4 toClip)
    {
        var planes = Matrix4x4.Transpose(toClip);
        return Reaches(planes.W + planes.X)
            && Reaches(planes.W - planes.X)
            && Reaches(planes.W + planes.Y)
            && Reaches(planes.W - planes.Y);
    }

    bool Reaches(Vector4 plane) =>
        Vector3.Dot(plane.AsVector3(), Center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), Size / 2) + plane.W >= 0;
}
