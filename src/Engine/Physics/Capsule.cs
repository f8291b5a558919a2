namespace Bannerkeep.Engine.Physics;

/// <summary>All points within a radius of an upright segment.</summary>
readonly record struct Capsule(float X, float Z, float Bottom, float Top, float Radius)
{
    const float Touching = 0.01f;

    public float DistanceTo(Vector3 point) =>
        Vector3.Distance(point, new Vector3(X, Math.Clamp(point.Y, Bottom, Top), Z)) - Radius;

    /// <summary>How far a ball travels along a ray before it touches, if it does within reach.</summary>
    public float? Cast(Ray ray, float ballRadius, float reach)
    {
        // The ball can always advance by its present clearance without passing through.
        for (var travelled = 0f; travelled <= reach; )
        {
            var clearance = DistanceTo(ray.At(travelled)) - ballRadius;
            if (clearance < Touching)
                return travelled;
            travelled += clearance;
        }
        return null;
    }
}
