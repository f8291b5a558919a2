namespace Bannerkeep.Game.Gameplay.Units.Skills.Leaders;

/// <summary>Each basic hit also takes a share of the victim's health.</summary>
public sealed class DealHealthPerAttackSkill(SkillSlot slot) : ISkillPassive(slot)
{
    protected override void Arm() => AfterEachWound(Wither);

    void Wither(IUnit victim, float lost)
    {
        victim.TakeDamage(
            Value(ParseDataConstants.health_percent) * victim.BaseHealth,
            AttackType.OverTime,
            DamageType.Physic,
            Unit
        );
        GamePlayUtils.GetAndInitEffect(EffectNames.HealthShareHit, victim);
    }
}
