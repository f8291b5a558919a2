/*
 * Shows a field at the cast position and gives a heal-over-time effect to the allies found in
 * range at that moment. Its numbers are read at level 0, so the skill's level does not change
 * them.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Leaders;

/// <summary>A field around the god in which its soldiers heal over time.</summary>
public sealed class GodHealingSkill1(SkillSlot slot) : ISkillActive(slot)
{
    public override Vector3 CalculateSkillPosition => Unit.Position;

    protected override void OnTriggerAnimation()
    {
        var duration = ValueAt(ParseDataConstants.duration, 0);
        // A share of the god's base health, not the ally's; 0.1 of 1000 is handed to the effect as
        // -100.
        var healing = ValueAt(ParseDataConstants.health_percent, 0) * Unit.BaseHealth;
        GamePlayUtils.GetAndInitEffect(EffectNames.HealingField, SkillPosition, duration);
        foreach (var ally in AlliesAround(SkillPosition, ValueAt(ParseDataConstants.range, 0)))
            if (ally != Unit && ally is { IsUnitDefault: true } and not CastleTower)
                GamePlayUtils.GetAndInitEffect(EffectNames.HealOverTime, ally, duration, -healing);
    }
}
