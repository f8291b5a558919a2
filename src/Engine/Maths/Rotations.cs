namespace Bannerkeep.Engine.Maths;

/// <summary>Rotations from degrees and from directions.</summary>
public static class Rotations
{
    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw),
            float.DegreesToRadians(pitch),
            float.DegreesToRadians(roll)
        );

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The upright rotation whose forward is the given direction.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var yaw = MathF.Atan2(direction.X, direction.Z);
        var pitch = -MathF.Atan2(direction.Y, float.Hypot(direction.X, direction.Z));
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
    }
}
