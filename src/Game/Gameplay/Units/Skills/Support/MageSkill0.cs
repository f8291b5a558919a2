/*
 * Puts two effects of equal duration, Silent and ReduceArmor, on each enemy within range of
 * SkillPosition once the animation triggers. The armor lost is a share of the enemy's base armor,
 * so its present armor does not alter the amount.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Support;

/// <summary>Silences the enemies in an area and weakens their armor.</summary>
public sealed class MageSkill0(SkillSlot slot) : ISkillActive(slot)
{
    protected override void OnTriggerAnimation()
    {
        var duration = Value(ParseDataConstants.silent_time);
        foreach (var enemy in EnemiesAround(SkillPosition, Value(ParseDataConstants.range)))
        {
            GamePlayUtils.GetAndInitEffect(EffectNames.Silent, enemy, duration);
            GamePlayUtils.GetAndInitEffect(
                EffectNames.ReduceArmor,
                enemy,
                duration,
                Value(ParseDataConstants.armor_reduce_percent) * enemy.BaseArmor,
                isIncrease: false
            );
        }
    }
}
