/*
 * Adds a boss's special rules on top of the common unit behaviour. Init hooks two handlers to the
 * unit's own events: one halves the damage it deals, the other fells nearby warriors when it dies.
 * The effect check turns away whatever is not a buff.
 */
namespace Bannerkeep.Game.Gameplay.Units.Kinds;

/// <summary>A god or a boss. No debuff takes hold of it, and in the campaign its army falls with it.</summary>
public sealed class God(UnitTemplate template, Figure body) : DynamicUnit(template, body)
{
    const float DamageShare = 0.5f;
    const float FallRadius = 15;

    public override void Init(CalculateUnitData data)
    {
        base.Init(data);
        OnCalculateDealDamage += HoldBack;
        OnDead += HandleOnDead;
        if (Template.GodAuraEffect is { } aura)
            GamePlayUtils.GetAndInitEffect(aura, this, ConfigConstants.MaxEffectTime);
    }

    public override void InvokeOnEffectCheck(DynamicEffect effect)
    {
        // The base verdict stands: a buff it already refused stays refused.
        base.InvokeOnEffectCheck(effect);
        effect.CanApply &= effect.IsBuff;
    }

    static void HoldBack(ref float value, AttackType attackType, DamageType damageType, IUnit? attacker, IUnit victim)
    {
        // Only positive values are halved, so 40 becomes 20, while zero or negative values pass
        // unchanged.
        if (value > 0)
            value *= DamageShare;
    }

    void HandleOnDead(float value, AttackType attackType, DamageType damageType, IUnit? attacker, IUnit victim)
    {
        if (TeamType != TeamType.Enemy || BattleStartData.Instance.GameMode != GameMode.Campaign)
            return;

        foreach (var follower in UnitManager.Around(TeamType, Position, FallRadius))
            if (follower.IsWarrior)
                follower.TakeDamage(ConfigConstants.DamageKO, AttackType.KO, DamageType.Physic, null);
    }
}
