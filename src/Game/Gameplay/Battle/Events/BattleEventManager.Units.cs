/*
 * Reports what happens to units, from spawn through visibility and damage to death or removal.
 * Most Invoke methods only pass their arguments on, but three do more: taking damage also records
 * the last hit, while death and despawn both feed UnitLeave. They split that work by IsDead, so a
 * unit that dies and is later despawned leaves only once. BattleStatics relies on this to keep its
 * count of active units right.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Events;

public static partial class BattleEventManager
{
    public static event Action<IUnit> OnSpawnUnit
    {
        add => Hub.SpawnUnit += value;
        remove => Hub.SpawnUnit -= value;
    }

    public static event Action<IUnit> OnDespawnUnit
    {
        add => Hub.DespawnUnit += value;
        remove => Hub.DespawnUnit -= value;
    }

    /// <summary>A unit is out of the battle, by death or by being taken away alive. Raised once for each spawn.</summary>
    public static event Action<IUnit> OnUnitLeave
    {
        add => Hub.UnitLeave += value;
        remove => Hub.UnitLeave -= value;
    }

    public static event Action<IUnit> OnUnitVisible
    {
        add => Hub.UnitVisible += value;
        remove => Hub.UnitVisible -= value;
    }

    public static event Action<IUnit> OnUnitInVisible
    {
        add => Hub.UnitInVisible += value;
        remove => Hub.UnitInVisible -= value;
    }

    /// <summary>
    /// The attacker may be null in the damage events, while the victim is always given.
    /// </summary>
    public static event DamageAction OnUnitDealDamage
    {
        add => Hub.UnitDealDamage += value;
        remove => Hub.UnitDealDamage -= value;
    }

    public static event DamageAction OnUnitTakeDamage
    {
        add => Hub.UnitTakeDamage += value;
        remove => Hub.UnitTakeDamage -= value;
    }

    public static event DamageAction OnUnitDead
    {
        add => Hub.UnitDead += value;
        remove => Hub.UnitDead -= value;
    }

    public static event DamageAction OnUnitKill
    {
        add => Hub.UnitKill += value;
        remove => Hub.UnitKill -= value;
    }

    public static void InvokeOnSpawnUnit(IUnit unit) => Hub.SpawnUnit?.Invoke(unit);

    public static void InvokeOnDespawnUnit(IUnit unit)
    {
        Hub.DespawnUnit?.Invoke(unit);
        // A dead unit already left through InvokeOnUnitDead. One killed and then despawned raises
        // UnitLeave at its death and not here; one withdrawn alive raises it only here. IsDead
        // must therefore still be true when a dead unit is despawned, and it is read after the
        // despawn handlers have run.
        if (!unit.IsDead)
            Hub.UnitLeave?.Invoke(unit);
    }

    public static void InvokeOnUnitVisible(IUnit unit) => Hub.UnitVisible?.Invoke(unit);

    public static void InvokeOnUnitInVisible(IUnit unit) => Hub.UnitInVisible?.Invoke(unit);

    public static void InvokeOnUnitDealDamage(
        float value,
        AttackType attackType,
        DamageType damageType,
        IUnit? attacker,
        IUnit victim
    ) => Hub.UnitDealDamage?.Invoke(value, attackType, damageType, attacker, victim);

    public static void InvokeOnUnitTakeDamage(
        float value,
        AttackType attackType,
        DamageType damageType,
        IUnit? attacker,
        IUnit victim
    )
    {
        Hub.UnitTakeDamage?.Invoke(value, attackType, damageType, attacker, victim);
        // Written after the handlers, so one that reads AttackerLast while handling a hit still
        // sees the hit before it. The time serves the near-time queries: a hit at 10 s is found
        // with a window of 2 s until 12 s. A hit without an attacker replaces the earlier attacker
        // with null.
        Hub.LastHit = (attacker, victim, Time.Now);
    }

    public static void InvokeOnUnitDead(
        float value,
        AttackType attackType,
        DamageType damageType,
        IUnit? attacker,
        IUnit victim
    )
    {
        // Death handlers run before the leave handlers, so during UnitDead the victim is still
        // included in the active count.
        Hub.UnitDead?.Invoke(value, attackType, damageType, attacker, victim);
        Hub.UnitLeave?.Invoke(victim);
    }

    public static void InvokeOnUnitKill(
        float value,
        AttackType attackType,
        DamageType damageType,
        IUnit? attacker,
        IUnit victim
    ) => Hub.UnitKill?.Invoke(value, attackType, damageType, attacker, victim);

    sealed partial class Listeners
    {
        public Action<IUnit>? SpawnUnit;
        public Action<IUnit>? DespawnUnit;
        public Action<IUnit>? UnitLeave;
        public Action<IUnit>? UnitVisible;
        public Action<IUnit>? UnitInVisible;
        public DamageAction? UnitDealDamage;
        public DamageAction? UnitTakeDamage;
        public DamageAction? UnitDead;
        public DamageAction? UnitKill;
    }
}
