/*
 * Plays a shield effect on the cast and passes each hit the unit takes through Soften, which acts
 * for as long as IsReady is false. The softening thus follows the readiness, not the duration of
 * the effect.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Melee;

/// <summary>A shield that softens every hit from the cast until the skill is ready again.</summary>
public sealed class WarriorSkill0(SkillSlot slot) : ISkillActive(slot)
{
    /// <summary>
    /// At full health, a unit that the user cannot control does not cast.
    /// </summary>
    public override bool CanSkill => base.CanSkill && (Unit.HealthPercent < 1 || Unit.CanUserControl);

    bool IsDamageReducing => !IsReady;

    public override void PlaySkill(Vector3 position)
    {
        base.PlaySkill(position);
        GamePlayUtils.GetAndInitEffect(EffectNames.Shield, Unit, Value(ParseDataConstants.duration));
    }

    protected override void Arm()
    {
        base.Arm();
        Unit.OnCalculateTakeDamage += Soften;
    }

    void Soften(ref float value, AttackType attackType, DamageType damageType, IUnit? attacker, IUnit victim)
    {
        if (IsDamageReducing)
            value = GamePlayUtils.Softened(value, Value(ParseDataConstants.reduce_damage_percent));
    }
}
