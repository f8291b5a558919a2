/*
 * Puts a MoveSpeedBonus effect on the unit for MaxEffectTime when Arm runs, sized as a share of
 * its base speed.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Support;

/// <summary>Quick feet: the hunter walks faster.</summary>
public sealed class HunterSkill1(SkillSlot slot) : ISkillPassive(slot)
{
    protected override void Arm() =>
        GamePlayUtils.GetAndInitEffect(
            EffectNames.MoveSpeedBonus,
            Unit,
            ConfigConstants.MaxEffectTime,
            Value(ParseDataConstants.move_speed_percent) * Unit.BaseMoveSpeed
        );
}
