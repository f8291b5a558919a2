namespace Bannerkeep.Game.Gameplay.Units.Skills.Defenders;

/// <summary>Puts more archers on the wall, and makes them hit harder.</summary>
public sealed class CastleSkill0(SkillSlot slot) : ISkillPassive(slot)
{
    protected override void Arm()
    {
        var team = Unit.GetTeam();
        team?.NumberArcherDefenseLimit += (int)Value(ParseDataConstants.number);
        team?.IncreaseAttackArcherCastlePercent += Value(ParseDataConstants.damage_percent);
    }
}
