namespace Bannerkeep.Game.Gameplay.Units.Skills.Leaders;

/// <summary>Each basic hit heals the god by a share of the harm it did.</summary>
public sealed class GodHealingSkill0(SkillSlot slot) : ISkillPassive(slot)
{
    protected override void Arm() =>
        AfterEachWound((_, lost) => Unit.Heal(Value(ParseDataConstants.healing_percent) * lost, AttackType.Skill));
}
