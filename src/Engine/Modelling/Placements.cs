namespace Bannerkeep.Engine.Modelling;

/// <summary>Matrices that put a solid in its place.</summary>
public static class Placements
{
    /// <summary>Swaps left and right.</summary>
    public static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    /// <summary>Scales, then turns by pitch, yaw and roll in degrees, then moves.</summary>
    public static Matrix4x4 At(Vector3 position, Vector3 size, Vector3 angles = default) =>
        Matrix4x4.CreateScale(size)
        * Matrix4x4.CreateFromQuaternion(Rotations.Euler(angles))
        * Matrix4x4.CreateTranslation(position);

    public static Matrix4x4 Yaw(float degrees) => Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees));
}
