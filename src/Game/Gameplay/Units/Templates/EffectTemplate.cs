namespace Bannerkeep.Game.Gameplay.Units.Templates;

/// <summary>How an effect behaves. What it looks like is the visual of the same name.</summary>
public sealed class EffectTemplate
{
    /// <summary>The name of its class.</summary>
    public string Type { get; init; } = nameof(BaseEffect);
    public EffectType EffectType { get; init; }
    public EffectPositionType EffectPositionType { get; init; }

    /// <summary>Seconds after its end in which its particles may fade.</summary>
    public float DelayPushToPool { get; init; } = 1;

    /// <summary>The duration for callers that have none of their own.</summary>
    public float DefaultTime { get; init; } = ConfigConstants.DefaultEffectTime;
    public bool CanScaleY { get; init; } = true;

    /// <summary>Copies on one unit add up. Otherwise only the one that lasts longest stays.</summary>
    public bool IsStack { get; init; } = true;
    public ListAudioClip? StartSound { get; init; }

    // Effects over time
    public AttackType AttackType { get; init; } = AttackType.OverTime;
    public DamageType DamageType { get; init; }

    // The health bar: how opaque it gets, and for how long it stays.
    public float MaxAlpha { get; init; } = 0.5f;
    public float DelayTime { get; init; } = 0.3f;

    /// <summary>The health bar shows at every change, even to full health.</summary>
    public bool IsForce { get; init; }

    // Winnings
    public string Icon { get; init; } = "";
    public int ValuePerParticle { get; init; } = 1;
    public ListAudioClip? EndSound { get; init; }

    /// <summary>The flash where each coin reaches its counter.</summary>
    public string Collect { get; init; } = "";

    /// <summary>False for the types that are made of widgets, and for the one that is never seen.</summary>
    public bool NeedsVisual =>
        Type
            is not (
                nameof(UIHealthEffect)
                or nameof(DetectRangeEffect)
                or nameof(CoinDropEffect)
                or nameof(BossWarningEffect)
                or nameof(UICurrencyEffect)
            );

    public Sprite? LoadIcon() => World.Current.Assets.Sprite(Icon);

    public Sprite? LoadCollect() => Collect == "" ? null : World.Current.Assets.Sprite(Collect);
}
