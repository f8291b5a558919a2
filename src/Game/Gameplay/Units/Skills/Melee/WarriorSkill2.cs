namespace Bannerkeep.Game.Gameplay.Units.Skills.Melee;

/// <summary>Rage: once badly hurt, the warrior hits harder for the rest of his life.</summary>
public sealed class WarriorSkill2(SkillSlot slot) : ISkillPassive(slot)
{
    protected override void Arm() => OnceBelow(Value(ParseDataConstants.health_percent), Rage);

    void Rage() =>
        GamePlayUtils.GetAndInitEffect(
            EffectNames.DamageUp,
            Unit,
            ConfigConstants.MaxEffectTime,
            Value(ParseDataConstants.damage_percent) * Unit.BaseDamage
        );
}
