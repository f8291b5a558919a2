/*
 * Works on both sides of a fight: TurnShots changes damage coming in before it is taken, and Chill
 * follows each basic attack of the unit that cost its victim health.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Leaders;

/// <summary>Shots do the god no harm, and each of its hits may freeze, or shatter outright.</summary>
public sealed class GodFrozenSkill0(SkillSlot slot) : ISkillPassive(slot)
{
    protected override void Arm()
    {
        Unit.OnCalculateTakeDamage += TurnShots;
        AfterEachWound(Chill);
    }

    /// <summary>
    /// Writes through the ref parameter, so only attacks of type Range are zeroed and others pass
    /// unchanged.
    /// </summary>
    static void TurnShots(ref float value, AttackType attackType, DamageType damageType, IUnit? attacker, IUnit victim)
    {
        if (attackType == AttackType.Range)
            value = 0;
    }

    void Chill(IUnit victim, float lost)
    {
        // The two rolls are separate, so one hit can do both. Only the second asks for
        // IsCanTargetSkill.
        if (MathUtils.GetBool(Value(ParseDataConstants.frozen_percent)))
            GamePlayUtils.GetAndInitEffect(EffectNames.Frozen, victim, Value(ParseDataConstants.frozen_time));
        if (MathUtils.GetBool(Value(ParseDataConstants.ko_percent)) && victim.IsCanTargetSkill)
            victim.TakeDamage(ConfigConstants.DamageKO, AttackType.KO, DamageType.Physic, Unit);
    }
}
