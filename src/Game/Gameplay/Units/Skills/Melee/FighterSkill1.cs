/*
 * Plays the slam on the clip's event, then damages and fells each enemy in range except castle
 * towers.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Melee;

/// <summary>A ground slam that hurts and knocks down the enemies around.</summary>
public sealed class FighterSkill1(SkillSlot slot) : ISkillActive(slot)
{
    protected override void OnTriggerAnimation()
    {
        GamePlayUtils.GetAndInitEffect(EffectNames.Slam, Unit);
        // The effect above shows regardless, but a unit that has left the Skill state hurts
        // nobody.
        if (Unit.StateType != StateType.Skill)
            return;

        foreach (var enemy in EnemiesAround(Unit.Position, Value(ParseDataConstants.range)))
        {
            if (enemy is CastleTower)
                continue;

            // Uses base damage, not current damage: 1.5 times 40 deals 60.
            enemy.TakeDamage(
                Value(ParseDataConstants.damage_percent) * Unit.BaseDamage,
                AttackType.Skill,
                DamageType.Physic,
                Unit
            );
            KnockoutEffect.Fell(enemy, Unit);
        }
    }
}
