namespace Bannerkeep.Game.Gameplay.Units.Skills.Melee;

/// <summary>Heals the swordman each time he lands a killing blow.</summary>
public sealed class SwordManSkill1(SkillSlot slot) : ISkillPassive(slot)
{
    protected override void Arm() => Unit.OnKill += HandleOnKill;

    void HandleOnKill(float value, AttackType attackType, DamageType damageType, IUnit? attacker, IUnit victim) =>
        Unit.Heal(Value(ParseDataConstants.health_percent) * Unit.BaseHealth);
}
