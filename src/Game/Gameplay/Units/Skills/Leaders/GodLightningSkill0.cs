/*
 * Answers the unit's attack event with a bolt at its target, then damages the enemies within range
 * of the god itself.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Leaders;

/// <summary>Each basic attack also shocks every soldier near the god.</summary>
public sealed class GodLightningSkill0(SkillSlot slot) : ISkillPassive(slot)
{
    protected override void Arm() => Unit.OnTriggerAttack += Shock;

    void Shock(DynamicUnit god)
    {
        // Without a target nobody is shocked, however many enemies are near.
        if (god.Target is not { } target)
            return;

        LightningEffect.Strike(target, god);
        // The target is not left out, so within range it takes this damage too.
        foreach (var enemy in EnemiesAround(god.Position, ValueAt(ParseDataConstants.range, 0)))
            if (enemy.IsCanTargetSkill)
                enemy.TakeDamage(god.Damage, AttackType.Skill, DamageType.Physic, god);
    }
}
