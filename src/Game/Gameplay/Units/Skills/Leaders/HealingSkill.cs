/*
 * Heals allies within attack range that are below base health, each by a share of its own base
 * health.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Leaders;

/// <summary>Mends a few of the wounded allies nearby.</summary>
public sealed class HealingSkill(SkillSlot slot) : ISkillActive(slot)
{
    protected override void OnTriggerAnimation()
    {
        var wounded = AlliesAround(Unit.Position, Unit.AttackRange).FindAll(ally => ally.Health < ally.BaseHealth);
        // Takes the first ones in search order, not the worst hurt.
        foreach (var ally in wounded.Take((int)Value(ParseDataConstants.number)))
            ally.Heal(Value(ParseDataConstants.health_percent) * ally.BaseHealth, AttackType.Skill);
    }
}
