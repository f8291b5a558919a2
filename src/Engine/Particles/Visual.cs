namespace Bannerkeep.Engine.Particles;

/// <summary>The look of an effect or a projectile. It plays from the start whenever it is enabled.</summary>
/// <remarks>
/// Every particle is a function of the time since <see cref="Play"/>, worked out only when a frame is drawn. So a
/// visual costs nothing in a step, and nothing at all in a run without a window.
/// </remarks>
public class Visual : Node
{
    readonly VisualData data;
    readonly Wake? wake;
    double startedAt = double.NaN;
    float playsFor = float.PositiveInfinity;
    int seed;

    public Visual(VisualData data)
        : base(nameof(Visual))
    {
        this.data = data;
        wake = data.LeavesWake ? Add(new Wake()) : null;
    }

    public bool IsEmpty => data.Layers.Count == 0;

    /// <summary>Whether it is still giving off particles.</summary>
    public bool IsPlaying => Age < playsFor;

    /// <summary>Colours the layers that ask for it, and the team parts of models.</summary>
    public Color TeamColor { get; set; } = Color.White;

    /// <summary>How far into its playing it starts, for a fire that should already be burning.</summary>
    public float HeadStart { get; set; }

    /// <summary>Not a number while there is nothing to show.</summary>
    protected virtual float Age => (float)(World.Clock.Now - startedAt);

    /// <summary>The visual described at a resource path, or an empty one when there is none.</summary>
    public static Visual Create(string path) => new(Load(path));

    /// <summary>Starts over, and stops by itself after <paramref name="seconds"/>.</summary>
    public void Play(float seconds = float.PositiveInfinity)
    {
        (startedAt, playsFor) = (World.Clock.Now - HeadStart, HeadStart + seconds);
        seed = World.CosmeticRandom.Range(0, int.MaxValue);
        wake?.Clear();
    }

    /// <summary>Gives off nothing more. Particles live out their time, and what was held fades.</summary>
    public void Stop()
    {
        if (IsPlaying)
            playsFor = Age;
    }

    /// <summary>Stops, and removes all that shows at once.</summary>
    public void Clear() => startedAt = double.NaN;

    /// <summary>Adds what shows at this moment to a frame.</summary>
    public void Draw(Sketch sketch)
    {
        if (Age >= 0)
            data.Draw(sketch, new Showing(this, wake, seed, Age, playsFor));
    }

    protected static VisualData Load(string path) => VisualData.Find(World.Current.Assets.Index, path) ?? new();

    protected override void OnEnable() => Play();

    protected override void OnDisable() => Clear();
}
