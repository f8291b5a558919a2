namespace Bannerkeep.Game.Gameplay.Units.Skills.Support;

/// <summary>Thick skin: every hit on the hunter is softened.</summary>
public sealed class HunterSkill2(SkillSlot slot) : ISkillPassive(slot)
{
    protected override void Arm() => Unit.OnCalculateTakeDamage += Soften;

    void Soften(ref float value, AttackType attackType, DamageType damageType, IUnit? attacker, IUnit victim) =>
        value = GamePlayUtils.Softened(value, Value(ParseDataConstants.reduce_damage_percent));
}
