/*
 * Gives each ally in attack range three timed effects on the clip's event. One share, read from
 * the movement speed value, sets the size of all three.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Melee;

/// <summary>A rallying cry: for a while the allies around run faster, and strike faster and harder.</summary>
public sealed class FighterSkill0(SkillSlot slot) : ISkillActive(slot)
{
    protected override void OnTriggerAnimation()
    {
        var (share, duration) = (Value(ParseDataConstants.move_speed_percent), Value(ParseDataConstants.duration));
        GamePlayUtils.GetAndInitEffect(EffectNames.Rally, Unit, duration);
        foreach (var ally in AlliesAround(Unit.Position, Unit.AttackRange))
        {
            // Sized from each ally's own base values, so other bonuses do not compound: a share of
            // 0.2 adds 1 to a speed of 5 and 8 to a damage of 40.
            GamePlayUtils.GetAndInitEffect(EffectNames.MoveSpeedUp, ally, duration, share * ally.BaseMoveSpeed);
            GamePlayUtils.GetAndInitEffect(EffectNames.DamageUp, ally, duration, share * ally.BaseDamage);
            GamePlayUtils.GetAndInitEffect(EffectNames.AttackSpeedUp, ally, duration, share * ally.BaseAttackSpeed);
        }
    }
}
