namespace Bannerkeep.Game.Gameplay.Units.Templates;

/// <summary>How a kind of unit is put together. Every look of the kind shares it.</summary>
public sealed class UnitTemplate
{
    /// <summary>Its rank in the formation, from the rear. A kind that stands in it must say which.</summary>
    public int? Order { get; init; }

    /// <summary>Its weight in the strength of its side.</summary>
    public float StrengthMultiplier { get; init; } = 50;

    /// <summary>Its share of the gap across which two units fight hand to hand.</summary>
    public float DistanceMeleeAttack { get; init; } = 0.5f;

    /// <summary>The least radius of what shots and clicks hit, so that a thin figure is not missed.</summary>
    public float MinHitRadius { get; init; } = 0.6f;
    public TargetPriorityType TargetPriorityType { get; init; }

    /// <summary>Its basic hits make a victim flinch.</summary>
    public bool CanDoHit { get; init; }

    /// <summary>It flinches at such hits.</summary>
    public bool CanGetHit { get; init; }
    public bool CanInjure { get; init; } = true;
    public bool CanShowHudText { get; init; } = true;
    public bool CanApplyHardControlEffect { get; init; } = true;
    public bool FlashesWhenHit { get; init; } = true;
    public bool HasAura { get; init; } = true;

    /// <summary>The projectile that makes it a ranged unit.</summary>
    public string? Bullet { get; init; }
    public int NumberBulletAttack { get; init; } = 1;

    /// <summary>Its blows also strike the enemies around it.</summary>
    public bool AoeDamage { get; init; }
    public int LimitNumberHunter { get; init; } = 3;

    public string? BloodEffect { get; init; } = EffectNames.Blood;
    public string? SpawnEffect { get; init; } = EffectNames.Spawn;
    public string? GodAuraEffect { get; init; }

    public ListAudioClip? AttackSound { get; init; }
    public ListAudioClip? TriggerAttackSound { get; init; }
    public ListAudioClip? MoveSound { get; init; }
    public ListAudioClip? TakeDamageSound { get; init; }
    public ListAudioClip? DeadSound { get; init; }

    /// <summary>At most four, in the order of the values in the kind's configuration.</summary>
    public List<SkillTemplate> Skills { get; init; } = [];
}

/// <summary>One skill of a kind of unit.</summary>
public sealed class SkillTemplate
{
    /// <summary>The name of its class.</summary>
    public string Type { get; init; } = "";
    public ListAudioClip? TriggerSound { get; init; }
    public bool IgnoreCheckDistanceAttack { get; init; }
}
