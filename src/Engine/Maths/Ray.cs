namespace Bannerkeep.Engine.Maths;

/// <summary>A half line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the ground (y = 0), if it does.</summary>
    public Vector3? GroundPoint => Direction.Y * Origin.Y < 0 ? At(-Origin.Y / Direction.Y) : null;
}
