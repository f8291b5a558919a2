/*
 * Chooses its victims once, on the clip's event, then strikes them one by one from a routine.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Leaders;

/// <summary>A storm that strikes the healthiest soldiers in it dead, one more than its "number".</summary>
public sealed class GodLightningSkill1(SkillSlot slot) : ISkillActive(slot)
{
    const float SecondsBetweenBolts = 0.1f;

    protected override void OnTriggerAnimation() => Run(Storm());

    IEnumerator<Wait> Storm()
    {
        // With number 1 and healths of 90, 50 and 70, it takes 90 and 70. ToList fixes the choice
        // before the first wait, and handles are kept because a victim may be gone when its turn
        // comes.
        var targets = EnemiesAround(SkillPosition, Value(ParseDataConstants.range))
            .Where(enemy => enemy.IsCanTargetSkill)
            .OrderByDescending(enemy => enemy.Health)
            .Take((int)Value(ParseDataConstants.number) + 1)
            .Select(enemy => new UnitHandle(enemy))
            .ToList();

        foreach (var target in targets)
        {
            yield return Wait.Seconds(SecondsBetweenBolts);
            // A lost victim is skipped, not replaced, and its wait has already passed.
            if (target.Unit is not { } victim)
                continue;

            LightningEffect.Strike(victim, Unit);
            victim.TakeDamage(ConfigConstants.DamageKO, AttackType.Skill, DamageType.Direct, Unit);
        }
    }
}
