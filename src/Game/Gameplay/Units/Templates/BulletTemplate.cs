namespace Bannerkeep.Game.Gameplay.Units.Templates;

/// <summary>How a projectile flies. What it looks like is the visual of the same name.</summary>
public sealed class BulletTemplate
{
    /// <summary>The name of its class.</summary>
    public string Type { get; init; } = nameof(MoveFlatBullet);
    public float SpeedDefault { get; init; } = ConfigConstants.DefaultBulletSpeed;
    public float DurationDefault { get; init; } = ConfigConstants.MaxBulletTime;

    /// <summary>Seconds after its end in which its trail may fade.</summary>
    public float DelayPushTime { get; init; }

    /// <summary>The peak of a curved flight, as a share of the distance.</summary>
    public float ArcHeight { get; init; }

    /// <summary>Of the sphere that touches units; 0 for a projectile that only arrives.</summary>
    public float Radius { get; init; }
    public string? ExplodeEffect { get; init; }
    public ListAudioClip? StartSound { get; init; }
}
