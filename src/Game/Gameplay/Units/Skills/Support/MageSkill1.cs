/*
 * Refills a squad of swordmen: each trigger of the animation spawns the ones that Missing counts,
 * and CanSkill bars the cast while none is missing.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Support;

/// <summary>Summons swordmen, until as many of them live as the skill allows.</summary>
public sealed class MageSkill1(SkillSlot slot) : ISkillActive(slot)
{
    const int MaxOverPopulation = 10;

    readonly List<UnitHandle> summons = [];

    public override bool CanSkill => base.CanSkill && Missing > 0;

    int Missing
    {
        get
        {
            // Drops the dead and the gone before counting, so reading this property alters the
            // list.
            summons.RemoveAll(static summon => summon.Unit is not { IsAlive: true });
            return (int)Value(ParseDataConstants.number) - summons.Count;
        }
    }

    protected override void Arm()
    {
        base.Arm();
        summons.Clear();
    }

    protected override void OnTriggerAnimation()
    {
        if (Unit.GetTeam() is not { } team)
            return;

        // Missing is read once, as summons grows with each spawn. A spawn still goes ahead at
        // exactly 10 over the limit.
        for (
            var missing = Missing;
            missing > 0 && team.Population <= team.PopulationLimit + MaxOverPopulation;
            missing--
        )
        {
            var position = GamePlayUtils.RandomForwardPosition(Unit.Position, Unit.Direction, 1);
            var swordman = team.SpawnUnit(UnitType.SwordMan, position);
            swordman.AddHealth(Value(ParseDataConstants.health_percent) * swordman.Health);
            summons.Add(swordman);
        }
    }
}
