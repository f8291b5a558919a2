/*
 * Spreads Value evenly over the duration through a repeating call to Tick, which Apply starts and
 * Revoke cancels. The sign decides the rest: a negative Value heals and counts as a buff, so it
 * passes AntiDebuffEffect.
 */
namespace Bannerkeep.Game.Gameplay.Units.Effects.Status;

/// <summary>Deals its value in even ticks over its duration. A negative value heals.</summary>
public class DamagePerTimeEffect(EffectTemplate template) : DynamicEffect(template)
{
    float damage;

    public override bool IsBuff => Value < 0;

    protected override void Apply()
    {
        base.Apply();
        // Value divided by the number of intervals: 30 over 6 seconds, with an interval of 0.5,
        // makes 12 shares of 2.5.
        damage = Value / (Duration / ConfigConstants.TimeBurnDefault);
        CallEvery(ConfigConstants.TimeBurnDefault, Tick, firstAfter: 0);
    }

    protected override void Revoke()
    {
        base.Revoke();
        CancelCalls(Tick);
    }

    void Tick() => Bearer.TakeDamage(damage, Template.AttackType, Template.DamageType, Attacker);
}

/// <summary>A burn.</summary>
public sealed class IgniteEffect(EffectTemplate template) : DamagePerTimeEffect(template)
{
    /// <summary>
    /// A burn is a debuff whatever the sign of its value.
    /// </summary>
    public override bool IsBuff => false;
}

/// <summary>A poison.</summary>
public sealed class PoisonEffect(EffectTemplate template) : DamagePerTimeEffect(template)
{
    public override bool IsBuff => false;
}

/// <summary>A heal over time.</summary>
public sealed class HealingEffect(EffectTemplate template) : DamagePerTimeEffect(template);
