/*
 * Slides the victim of each wounding basic attack straight away from the unit, and plays the push
 * effect on the unit itself.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Leaders;

/// <summary>Each basic hit throws its victim back, unless that is a building.</summary>
public sealed class GodGiantSkill0(SkillSlot slot) : ISkillPassive(slot)
{
    protected override void Arm() => AfterEachWound(KnockBack);

    void KnockBack(IUnit victim, float lost)
    {
        if (victim is CastleTower or FoodMine or { IsValidTarget: false })
            return;

        var away = (victim.Position - Unit.Position).Normalized();
        // The speed value serves as a distance: 2 with a duration of 0.5 moves the victim 2 units
        // in half a second.
        victim.Node.MoveTo(
            victim.Position + away * Value(ParseDataConstants.speed),
            Value(ParseDataConstants.duration)
        );
        GamePlayUtils.GetAndInitEffect(EffectNames.GiantPush, Unit);
    }
}
