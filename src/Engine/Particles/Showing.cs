namespace Bannerkeep.Engine.Particles;

/// <summary>One moment of one playing of a visual, as its layers need to know it.</summary>
/// <param name="Age">Seconds since it began.</param>
/// <param name="PlaysFor">The age at which it stops giving off particles.</param>
readonly record struct Showing(Visual Visual, Wake? Wake, int Seed, float Age, float PlaysFor)
{
    /// <summary>Where a visual that is used inside another sits, and how it is sized and coloured there.</summary>
    public Vector3 Offset { get; init; }
    public float Scale { get; init; } = 1;
    public Color Tint { get; init; } = Color.White;

    public float WorldScale => Scale * Visual.Scale.X;

    public Vector3 ToWorld(Vector3 local) => Visual.ToWorld(Offset + local * Scale);

    /// <summary>From the visual's present place to where it was some seconds ago.</summary>
    public Vector3 Lag(float seconds) => Wake is null ? Vector3.Zero : Wake.PositionAgo(seconds) - Visual.Position;
}
