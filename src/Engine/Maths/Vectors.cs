namespace Bannerkeep.Engine.Maths;

/// <summary>What the game needs of a vector beyond the standard library.</summary>
public static class Vectors
{
    const float Negligible = 1e-5f;

    /// <summary>The direction, or zero for a vector too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > Negligible ? vector / length : Vector3.Zero;
    }

    /// <summary>Goes at most <paramref name="distance"/> towards a point, landing exactly on it when near enough.</summary>
    public static Vector3 MovedTowards(this Vector3 from, Vector3 to, float distance)
    {
        var remaining = Vector3.Distance(from, to);
        return remaining <= distance || remaining == 0 ? to : from + (to - from) * (distance / remaining);
    }
}
