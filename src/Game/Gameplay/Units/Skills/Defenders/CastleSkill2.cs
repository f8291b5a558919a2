/*
 * Adds a share of base health once on arming, cut to a whole number: 0.15 of 990 adds 148.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Defenders;

/// <summary>Thickens the castle's walls.</summary>
public sealed class CastleSkill2(SkillSlot slot) : ISkillPassive(slot)
{
    protected override void Arm() => Unit.AddHealth((int)(Value(ParseDataConstants.health_percent) * Unit.BaseHealth));
}
