namespace Bannerkeep.Game.Gameplay.Units.Skills.Leaders;

/// <summary>Each basic hit sets its victim alight, for a share of the god's own health.</summary>
public sealed class GodFireSkill0(SkillSlot slot) : ISkillPassive(slot)
{
    protected override void Arm() => AfterEachWound(Ignite);

    void Ignite(IUnit victim, float lost) =>
        GamePlayUtils.GetAndInitEffect(
            EffectNames.Ignite,
            victim,
            Value(ParseDataConstants.ignite_time),
            Value(ParseDataConstants.ignite_percent) * Unit.BaseHealth
        );
}
