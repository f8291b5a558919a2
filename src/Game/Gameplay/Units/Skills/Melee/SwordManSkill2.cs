namespace Bannerkeep.Game.Gameplay.Units.Skills.Melee;

/// <summary>A last sprint: once badly hurt, the swordman runs faster and goes for those who shoot.</summary>
public sealed class SwordManSkill2(SkillSlot slot) : ISkillPassive(slot)
{
    protected override void Arm() => OnceBelow(Value(ParseDataConstants.health_percent), Sprint);

    void Sprint()
    {
        Unit.TargetPriorityType = TargetPriorityType.Ranger;
        GamePlayUtils.GetAndInitEffect(
            EffectNames.MoveSpeedUp,
            Unit,
            ConfigConstants.MaxEffectTime,
            Value(ParseDataConstants.move_speed_percent) * Unit.BaseMoveSpeed
        );
    }
}
