/*
 * Starts one routine per arrow on the clip's event, each waiting a step longer than the one
 * before. All aim at SkillPosition, and impacts go to the basic attack's handler, so they deal the
 * unit's normal damage and types.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Defenders;

/// <summary>A volley: several arrows in quick succession at one spot.</summary>
public sealed class ArcherSkill0(SkillSlot slot) : ISkillActive(slot)
{
    protected override void OnTriggerAnimation()
    {
        if (Unit.StateType != StateType.Skill)
            return;

        // The number is cut to a whole one: 3 gives delays of 0, 1 and 2 steps.
        for (var i = 0; i < (int)Value(ParseDataConstants.number); i++)
            Run(Loose(i * ConfigConstants.TimeArrowContinue, Unit.LastTarget));
    }

    IEnumerator<Wait> Loose(float delay, UnitHandle target)
    {
        yield return Wait.Seconds(delay);
        GamePlayUtils.GetAndInitBullet(
            BulletNames.Arrow,
            Unit.BulletStartPosition,
            SkillPosition,
            Unit,
            target.Unit,
            onTrigger: Unit.UnitAttack.HandleMoveTrigger
        );
    }
}
