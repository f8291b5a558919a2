namespace Bannerkeep.Game.Gameplay.Units.Skills;

/// <summary>A skill that works by itself, through its unit's events.</summary>
public abstract class ISkillPassive(SkillSlot slot) : ISkill(slot)
{
    /// <summary>Calls back with the victim and the health it lost, after each basic attack that drew blood.</summary>
    protected void AfterEachWound(Action<IUnit, float> act) =>
        Unit.OnDealDamage += (lost, attackType, _, _, victim) =>
        {
            if (lost > 0 && GamePlayUtils.IsNormalAttack(attackType))
                act(victim, lost);
        };

    /// <summary>Calls back once in a life, when a hit leaves the unit below a share of its health.</summary>
    protected void OnceBelow(float healthShare, Action act)
    {
        var isTriggerCondition = false;
        Unit.OnTakeDamage += (_, _, _, _, _) =>
        {
            if (isTriggerCondition || Unit.HealthPercent >= healthShare)
                return;

            isTriggerCondition = true;
            act();
        };
    }
}
