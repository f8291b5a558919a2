/*
 * Gives a Hunter a HuntingSpeed effect for MaxEffectTime, sized as a share of the
 * FoodSpeedMultiplier he has when Arm runs; any other unit gets nothing.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Support;

/// <summary>Quick hands: the hunter gathers more with each stroke.</summary>
public sealed class HunterSkill0(SkillSlot slot) : ISkillPassive(slot)
{
    protected override void Arm()
    {
        if (Unit is Hunter hunter)
            GamePlayUtils.GetAndInitEffect(
                EffectNames.HuntingSpeed,
                hunter,
                ConfigConstants.MaxEffectTime,
                Value(ParseDataConstants.hunting_speed_percent) * hunter.FoodSpeedMultiplier
            );
    }
}
