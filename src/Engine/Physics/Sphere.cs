namespace Bannerkeep.Engine.Physics;

/// <summary>A trigger as it stands in one step.</summary>
/// <param name="Before">Its place among the spheres of the step before, or <see cref="New"/>.</param>
readonly record struct Sphere(Vector3 Center, float Radius, int? IgnoredGroup, int Before)
{
    public const int New = -1;
}
