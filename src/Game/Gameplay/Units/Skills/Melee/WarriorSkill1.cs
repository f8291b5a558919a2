namespace Bannerkeep.Game.Gameplay.Units.Skills.Melee;

/// <summary>Battle rhythm: each attack adds a stack of speed and damage, until the stacks lapse together.</summary>
public sealed class WarriorSkill1(SkillSlot slot) : ISkillPassive(slot)
{
    int stackCurrent;
    float damageChange;
    float attackSpeedChange;
    IEffect? damageFx;
    IEffect? attackSpeedFx;

    protected override void Arm()
    {
        (stackCurrent, damageChange, attackSpeedChange, damageFx, attackSpeedFx) = (0, 0, 0, null, null);
        Unit.OnBeginAttack += HandleOnBeginAttack;
    }

    void HandleOnBeginAttack(DynamicUnit warrior)
    {
        if (stackCurrent >= Value(ParseDataConstants.stack))
            return;

        UpdateStat(stackCurrent + 1);

        // The two effects show the rhythm, and keep the worth of its first stack on top of the rest.
        attackSpeedFx ??= GamePlayUtils.GetAndInitEffect(
            EffectNames.AttackSpeedUp,
            Unit,
            ConfigConstants.MaxEffectTime,
            attackSpeedChange
        );
        damageFx ??= GamePlayUtils.GetAndInitEffect(
            EffectNames.DamageUp,
            Unit,
            ConfigConstants.MaxEffectTime,
            damageChange
        );
        CancelAllCalls();
        CallAfter(Value(ParseDataConstants.expire_time), Expire);
    }

    void Expire()
    {
        // Death has ended both effects, and the pool may have lent them to another unit since.
        if (!Unit.IsAlive)
            return;

        UpdateStat(0);
        attackSpeedFx?.Dispose();
        damageFx?.Dispose();
        attackSpeedFx = damageFx = null;
    }

    void UpdateStat(int stacks)
    {
        Unit.Damage -= damageChange;
        Unit.AttackSpeed -= attackSpeedChange;
        var share = Value(ParseDataConstants.attack_speed_percent) * stacks;
        (stackCurrent, damageChange, attackSpeedChange) = (
            stacks,
            share * Unit.BaseDamage,
            share * Unit.BaseAttackSpeed
        );
        Unit.Damage += damageChange;
        Unit.AttackSpeed += attackSpeedChange;
    }
}
