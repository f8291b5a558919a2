/*
 * Scales the damage its unit deals while the victim's share of health lies below the
 * health_percent threshold, by way of two handlers that Arm hooks to the unit.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Melee;

/// <summary>Hits the badly wounded harder.</summary>
public sealed class SwordManSkill0(SkillSlot slot) : ISkillPassive(slot)
{
    protected override void Arm()
    {
        Unit.OnCalculateDealDamage += Execute;
        Unit.OnBeginAttack += HandleOnBeginAttack;
    }

    bool IsWeak(IUnit unit) => unit.HealthPercent < Value(ParseDataConstants.health_percent);

    /// <summary>
    /// Changes value in place: with a bonus of 0.5, a blow of 100 on a weak victim becomes 150.
    /// </summary>
    void Execute(ref float value, AttackType attackType, DamageType damageType, IUnit? attacker, IUnit victim)
    {
        if (IsWeak(victim))
            value += value * Value(ParseDataConstants.bonus_damage_percent);
    }

    void HandleOnBeginAttack(DynamicUnit swordman)
    {
        if (IsWeak(swordman))
            GamePlayUtils.GetAndInitEffect(EffectNames.Execute, swordman);
    }
}
