/*
 * Bursts when the mage's OnDead is raised: it shows the effect at the centre, then strikes each
 * enemy in range and slows it. Damage comes from the mage's base damage, while the slowing is a
 * share of each victim's own base speed.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Support;

/// <summary>A dying curse that bursts around the mage's killer, hurting and slowing.</summary>
public sealed class MageSkill2(SkillSlot slot) : ISkillPassive(slot)
{
    protected override void Arm() => Unit.OnDead += Burst;

    void Burst(float value, AttackType attackType, DamageType damageType, IUnit? killer, IUnit mage)
    {
        // A death without a killer bursts around the mage himself.
        var center = killer ?? mage;
        GamePlayUtils.GetAndInitEffect(
            EffectNames.MageBurst,
            center,
            CombatTemplates.Effect(EffectNames.MageBurst).DefaultTime
        );
        foreach (var enemy in EnemiesAround(center.Position, Value(ParseDataConstants.range)))
        {
            // Towers take neither the damage nor the slowing.
            if (enemy is CastleTower)
                continue;

            enemy.TakeDamage(
                Value(ParseDataConstants.damage_percent) * mage.BaseDamage,
                AttackType.Skill,
                DamageType.Physic,
                mage
            );
            var slowing = Value(ParseDataConstants.move_speed_percent) * enemy.BaseMoveSpeed;
            GamePlayUtils.GetAndInitEffect(
                EffectNames.MoveSpeedDown,
                enemy,
                Value(ParseDataConstants.move_speed_time),
                slowing,
                isIncrease: false
            );
        }
    }
}
