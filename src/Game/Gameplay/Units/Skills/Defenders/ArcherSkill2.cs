/*
 * Keeps a single damage effect on the unit and resizes it as units spawn and die. Arm subscribes
 * to battle-wide events, which are not among the unit's own listeners, so Revoke has to
 * unsubscribe from them itself. Both events lead to Recount.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Defenders;

/// <summary>More damage for each unit of the archer's own side of the kind that last came or fell.</summary>
public sealed class ArcherSkill2(SkillSlot slot) : ISkillPassive(slot)
{
    float damagePercent;
    int numberCurrent;
    IEffect? damageFx;

    public override void Revoke()
    {
        base.Revoke();
        BattleEventManager.OnSpawnUnit -= Recount;
        BattleEventManager.OnUnitDead -= HandleOnUnitDead;
        (numberCurrent, damageFx) = (0, null);
    }

    protected override void Arm()
    {
        damagePercent = Value(ParseDataConstants.damage_percent);
        BattleEventManager.OnSpawnUnit += Recount;
        BattleEventManager.OnUnitDead += HandleOnUnitDead;
    }

    void HandleOnUnitDead(float value, AttackType attackType, DamageType damageType, IUnit? attacker, IUnit victim) =>
        Recount(victim);

    void Recount(IUnit changed)
    {
        // Counts the changed unit's type on this unit's own side, even when the changed unit
        // belongs to the other. Without a battle controller the count is 0.
        var number =
            BattleController.InstanceOrNull?.StaticsOf(Unit.TeamType).GetUnitActiveCount(changed.UnitType) ?? 0;
        // The bonus depends only on the number, so an equal number needs no update.
        if (number == numberCurrent || !Unit.IsAlive)
            return;

        numberCurrent = number;
        // A full total, not an increment: 0.02 for 5 units at base damage 100 gives 10.
        var bonus = damagePercent * number * Unit.BaseDamage;
        // A running effect is changed in place, so bonuses do not stack with each recount.
        if (damageFx is StatEffect running)
            running.SetValue(bonus);
        else
            damageFx = GamePlayUtils.GetAndInitEffect(
                EffectNames.DamageBonus,
                Unit,
                ConfigConstants.MaxEffectTime,
                bonus
            );
    }
}
