/*
 * Looks for a victim at intervals, then drops a meteor that hurts and knocks down the enemies
 * where it lands. LookForVictim keeps the find in rangeEnemy, which CanSkill and
 * CalculateSkillPosition read before a cast. PlaySkill then fixes SkillPosition, the clip's event
 * launches the meteor there, and its arrival calls Land.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Leaders;

/// <summary>Calls a meteor down, on those who shoot if there are any.</summary>
public sealed class GodFireSkill1(SkillSlot slot) : ISkillActive(slot)
{
    const float SecondsBetweenLooks = 3;
    /// <summary>
    /// A multiple of the attack range: a range of 10 is searched out to 15.
    /// </summary>
    const float Sight = 1.5f;
    const float Scatter = 0.5f;
    const float DropHeight = 20;

    UnitHandle rangeEnemy;

    public override bool CanSkill =>
        base.CanSkill && (rangeEnemy.Unit is { IsValidTarget: true } || Unit.CanUserControl);

    /// <summary>
    /// With no living find, the inherited aim is used, which is what a user-controlled cast may
    /// need.
    /// </summary>
    public override Vector3 CalculateSkillPosition =>
        rangeEnemy.Unit is { IsAlive: true } enemy
            ? GamePlayUtils.RandomPositionZX(enemy.Position, Scatter)
            : base.CalculateSkillPosition;

    protected override void Arm()
    {
        // Subscribes to the clip's event; without it the meteor would never be launched.
        base.Arm();
        // Drops a find left over from an earlier life.
        rangeEnemy = default;
        CallEvery(SecondsBetweenLooks, LookForVictim, SecondsBetweenLooks);
    }

    protected override void OnTriggerAnimation() =>
        GamePlayUtils.GetAndInitBullet(
            BulletNames.Meteor,
            SkillPosition + Vector3.UnitY * DropHeight,
            SkillPosition,
            target: Unit,
            onMoveComplete: Land
        );

    void LookForVictim()
    {
        // While the skill cools down the old find stays, so the readers above test it again.
        if (IsReady)
            rangeEnemy = UnitManager.InstanceOrNull?.Find<DynamicUnit>(
                Unit.OpposingTeam,
                Unit.Position,
                Sight * Unit.AttackRange,
                targetPriority: TargetPriorityType.Ranger
            );
    }

    void Land(IBullet meteor)
    {
        // The meteor carries its caster as its target, so it falls harmlessly once that life has ended.
        if (meteor.Target is null)
            return;

        // Searches around where the meteor came down, with range and damage taken at landing.
        foreach (var enemy in EnemiesAround(meteor.Position, Value(ParseDataConstants.range)))
        {
            enemy.TakeDamage(Value(ParseDataConstants.damage), AttackType.Skill, DamageType.Physic, Unit);
            KnockoutEffect.Fell(enemy, Unit);
        }
    }
}
