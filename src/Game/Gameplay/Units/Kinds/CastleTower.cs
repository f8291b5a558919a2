namespace Bannerkeep.Game.Gameplay.Units.Kinds;

/// <summary>A side's castle. It has stats and skills like any unit, but never moves or strikes.</summary>
public sealed class CastleTower(UnitTemplate template, Figure body) : DynamicUnit(template, body)
{
    const float TimeScaleSlowMotion = 0.4f;
    const float SlowMotionSeconds = 0.5f;
    const float RuinDepth = 4;
    const float CollapseSeconds = 5;

    float timeScaleCache;

    /// <summary>False for the camp that stands in for a castle where there is none to take.</summary>
    public bool CastleValidTarget { get; init; } = true;

    /// <summary>Played where an archer leaves the wall.</summary>
    public string DespawnArcherEffect => EffectNames.DespawnArcher;

    /// <summary>Marks the castle while its army withdraws.</summary>
    public string AreaEffect => EffectNames.CastleArea;

    /// <summary>The food of the castle's side.</summary>
    public int Meat
    {
        get => GetTeam()?.Meat ?? 0;
        set => GetTeam()?.Meat = value;
    }

    public override bool IsValidTarget => CastleValidTarget && base.IsValidTarget;
    public override bool IsValidTargetInclusiveInvisible => CastleValidTarget && base.IsValidTargetInclusiveInvisible;
    public override bool CanMove => false;
    public override bool CanAttack => false;
    public override bool CanIdle => false;

    public override void Init(CalculateUnitData data)
    {
        base.Init(data);
        AnimationSpeed = 0;
    }

    public override void InvokeOnEffectCheck(DynamicEffect effect)
    {
        base.InvokeOnEffectCheck(effect);
        if (effect.EffectType is EffectType.Stun or EffectType.Knockout or EffectType.Ignite)
            effect.CanApply = false;
    }

    protected override void Dead(float value, AttackType attackType, DamageType damageType, IUnit? attacker)
    {
        base.Dead(value, attackType, damageType, attacker);
        GamePlayUtils.GetAndInitEffect(EffectNames.CastleExplode, Position, ConfigConstants.DefaultEffectTime);
        GamePlayUtils.GetAndInitEffect(EffectNames.CastleExplosion, Position, ConfigConstants.DefaultEffectTime);
        if (TeamType != TeamType.Enemy)
            return;

        (timeScaleCache, Time.Scale) = (Time.Scale, TimeScaleSlowMotion);
        CallAfter(SlowMotionSeconds, IEReverseTimeScale);
    }

    protected override void HideToPool() => Sink(-RuinDepth - HealthPosition.Y, CollapseSeconds).Then(Dispose);

    // A speed that was changed meanwhile, by the pause screen for one, is left alone.
    void IEReverseTimeScale()
    {
        if (Time.Scale == TimeScaleSlowMotion)
            Time.Scale = timeScaleCache;
    }
}
