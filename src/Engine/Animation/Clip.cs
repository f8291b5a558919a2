namespace Bannerkeep.Engine.Animation;

/// <summary>A moment of a clip that the game wants to hear about, such as a blow landing.</summary>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>One motion of a rig. Its length, tag and events decide play; its tracks are only seen.</summary>
public sealed record Clip(string Name, float Length)
{
    public bool Loops { get; init; }

    /// <summary>The kind of motion, by which rules ask what a figure is doing.</summary>
    public string Tag { get; init; } = "";
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    /// <summary>The keys of each bone that moves, by the bone's name.</summary>
    public IReadOnlyDictionary<string, Track> Tracks { get; init; } = new Dictionary<string, Track>();

    public BonePose Sample(string bone, float time) =>
        Tracks.TryGetValue(bone, out var track)
            ? track.Sample(Loops && Length > 0 ? time % Length : time)
            : BonePose.Rest;

    /// <summary>How often an event has been passed when the clip has played for some time.</summary>
    internal int PassesOf(ClipEvent moment, float time)
    {
        if (time <= moment.Time)
            return 0;

        return Loops && Length > 0 ? (int)MathF.Ceiling((time - moment.Time) / Length) : 1;
    }
}
