/*
 * Shows the nova at the cast position on the clip's event, then freezes and damages each enemy
 * within range. The damage is the skill's own number, not a share of the unit's.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Leaders;

/// <summary>A frost nova that freezes and hurts every enemy in it.</summary>
public sealed class GodFrozenSkill1(SkillSlot slot) : ISkillActive(slot)
{
    protected override void OnTriggerAnimation()
    {
        // Only the visual is put at height 0; the search below uses SkillPosition as it is.
        GamePlayUtils.GetAndInitEffect(
            EffectNames.FrostNova,
            SkillPosition with
            {
                Y = 0,
            },
            ConfigConstants.DefaultEffectTime
        );
        foreach (var enemy in EnemiesAround(SkillPosition, Value(ParseDataConstants.range)))
        {
            GamePlayUtils.GetAndInitEffect(EffectNames.Frozen, enemy, Value(ParseDataConstants.frozen_time));
            enemy.TakeDamage(Value(ParseDataConstants.damage), AttackType.Skill, DamageType.Physic, Unit);
        }
    }
}
