namespace Bannerkeep.Game.Services.Ads;

/// <summary>Covers everything while it counts down in real time, then goes. Closing it sooner is a skip.</summary>
public sealed partial class IntermissionCard : Node, IUpdatable
{
    public const float Seconds = 5;

    readonly Action<bool> closed;
    float elapsed;

    /// <param name="closed">Learns whether the countdown ran out.</param>
    public IntermissionCard(bool isRewarded, Action<bool> closed)
    {
        this.closed = closed;
        SurvivesSceneLoads = true;
    }

    public bool IsPaused { get; set; }

    public void Update()
    {
        if (!IsPaused)
            elapsed += Time.RealDelta;
        if (elapsed >= Seconds)
            Close();
    }

    public void Close()
    {
        if (IsDestroyed)
            return;

        Destroy();
        closed(elapsed >= Seconds);
    }
}
