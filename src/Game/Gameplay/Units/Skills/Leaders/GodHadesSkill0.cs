/*
 * Listens to the unit's own damage to send a share back, and to effect checks to turn away
 * whatever is not a buff.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Leaders;

/// <summary>Gives back a share of every hit, and refuses every debuff.</summary>
public sealed class GodHadesSkill0(SkillSlot slot) : ISkillPassive(slot)
{
    /// <summary>
    /// True only while this unit's reflection is being dealt. An attacker with the same skill sees
    /// it and does not reflect back, which would otherwise go on without end.
    /// </summary>
    bool isReflecting;

    protected override void Arm()
    {
        Unit.OnTakeDamage += Reflect;
        // The &= keeps a refusal already made by another listener.
        Unit.OnEffectCheck += static (_, effect) => effect.CanApply &= effect.IsBuff;
    }

    void Reflect(float value, AttackType attackType, DamageType damageType, IUnit? attacker, IUnit victim)
    {
        if (
            value <= 0
            || attacker is null
            || attacker == Unit
            || attacker.Node.Get<GodHadesSkill0>() is { isReflecting: true }
        )
            return;

        isReflecting = true;
        attacker.TakeDamage(
            value * Value(ParseDataConstants.damage_percent),
            AttackType.OverTime,
            DamageType.Direct,
            Unit
        );
        isReflecting = false;
    }
}
