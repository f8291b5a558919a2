/*
 * Hooks the Challenge tree's combat rules onto units as they spawn. Init picks the side, caches
 * the tree's numbers and subscribes to the spawn and despawn events. Each spawn then compares the
 * level of the unit's branch with the position constants and attaches the damage handlers it has
 * reached. Spawns and despawns also refresh the shared bonus of units of the same kind.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Upgrades;

public sealed partial class UpgradeService
{
    // Positions in a Challenge branch.
    const int IgnoreArmorLevel = 1;
    const int AttackTogetherLevel = 3;
    const int TrueDamageLevel = 4;

    float ignoreArmorPercent;
    float attackTogetherPercent;
    float trueDamageRate;
    float trueDamagePercent;
    TeamType teamType;

    /// <summary>Starts giving the Challenge tree's combat rules to the units that a side spawns.</summary>
    public void Init(TeamType team)
    {
        teamType = team;
        // Levels are cached per kind, so nodes unlocked since the last battle would go unseen
        // without this.
        ClearCache();
        // Keeps a repeated Init from subscribing twice, which would attach the damage handlers
        // twice to each unit.
        RemoveEvent();
        BattleEventManager.OnSpawnUnit += HandleSpawnUnit;
        BattleEventManager.OnDespawnUnit += HandleOnDespawnUnit;

        ignoreArmorPercent = GetValue(StarType.Challenge, IgnoreArmorLevel, ParseDataConstants.armor_percent);
        attackTogetherPercent = GetValue(StarType.Challenge, AttackTogetherLevel, ParseDataConstants.damage_percent);
        trueDamageRate = GetValue(StarType.Challenge, TrueDamageLevel, ParseDataConstants.rate);
        trueDamagePercent = GetValue(StarType.Challenge, TrueDamageLevel, ParseDataConstants.damage_percent);
    }

    public void RemoveEvent()
    {
        BattleEventManager.OnSpawnUnit -= HandleSpawnUnit;
        BattleEventManager.OnDespawnUnit -= HandleOnDespawnUnit;
    }

    /// <summary>
    /// The other side gets -1, which is below every threshold, so no rule reaches its units.
    /// </summary>
    int LevelOf(IUnit unit) => unit.TeamType == teamType ? GetMaxLevelUpgrade(unit.UnitType) : NoLevel;

    void HandleSpawnUnit(IUnit unit)
    {
        var level = LevelOf(unit);
        if (level >= IgnoreArmorLevel)
            unit.OnCalculateDealDamage += HandleOnCalculateDealDamage;
        if (level >= AttackTogetherLevel && unit is DynamicUnit newcomer)
            AttackTogether([.. ComradesOf(unit), newcomer]);
        if (level >= TrueDamageLevel)
            unit.OnCalculateDealDamage += HandleOnCalculateDealDamageTrueDamage;
    }

    void HandleOnDespawnUnit(IUnit unit)
    {
        if (LevelOf(unit) >= AttackTogetherLevel)
            AttackTogether(ComradesOf(unit));
    }

    // A unit is announced before the registry lists it and before it unlists it, so the registry cannot speak for it.
    List<DynamicUnit> ComradesOf(IUnit unit) =>
        UnitManager
            .Instance.FindAll<DynamicUnit>(teamType)
            .FindAll(other => other != unit && other.UnitType == unit.UnitType);

    /// <summary>
    /// Every member is told the size of the whole band: when a third unit joins two, all three are
    /// recalculated with 3.
    /// </summary>
    void AttackTogether(List<DynamicUnit> band) =>
        band.ForEach(unit => unit.CalculateDamageTogether(band.Count, attackTogetherPercent));

    void HandleOnCalculateDealDamage(
        ref float value,
        AttackType attackType,
        DamageType damageType,
        IUnit? attacker,
        IUnit victim
    ) => value = GamePlayUtils.CalculateDamageIgnoreArmor(value, victim.Armor, ignoreArmorPercent, damageType);

    void HandleOnCalculateDealDamageTrueDamage(
        ref float value,
        AttackType attackType,
        DamageType damageType,
        IUnit? attacker,
        IUnit victim
    )
    {
        // Direct damage is turned away because the extra hit below is itself Direct and must not
        // set off another.
        if (value <= 0 || !MathUtils.GetBool(trueDamageRate) || damageType == DamageType.Direct || attacker is null)
            return;

        // Taken from the attacker's Damage, not from this hit's value: 200 Damage at 0.1 deals 20
        // more and heals the attacker by 20.
        var amount = trueDamagePercent * attacker.Damage;
        victim.TakeDamage(amount, AttackType.Upgrade, DamageType.Direct, attacker);
        attacker.Heal(amount);
    }
}
