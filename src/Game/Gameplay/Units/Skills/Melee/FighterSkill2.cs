namespace Bannerkeep.Game.Gameplay.Units.Skills.Melee;

/// <summary>A last stand: the first killing blow leaves the fighter raging and untouchable, until he drops.</summary>
public sealed class FighterSkill2(SkillSlot slot) : ISkillPassive(slot)
{
    protected override void Arm() => Unit.OnCalculateDead += DefyDeath;

    void DefyDeath(ref float value, AttackType attackType, DamageType damageType, IUnit? attacker, IUnit victim)
    {
        Unit.OnCalculateDead -= DefyDeath;
        (value, Unit.Health) = (0, 1);

        // The immortality is started first so that it also ends first, before the blow that follows it.
        var duration = Value(ParseDataConstants.duration);
        GamePlayUtils.GetAndInitEffect(EffectNames.Immortal, Unit, duration);
        GamePlayUtils.GetAndInitEffect(
            EffectNames.DamageUp,
            Unit,
            duration,
            Value(ParseDataConstants.damage_percent) * Unit.BaseDamage
        );
        CallAfter(duration, Expire);
    }

    void Expire()
    {
        Unit.TakeDamage(ConfigConstants.DamageKO, AttackType.KO, DamageType.Direct, null);
        GamePlayUtils.GetAndInitEffect(EffectNames.LastStandExpire, Unit);
    }
}
