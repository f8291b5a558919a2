/*
 * Gives names to entries of a unit's stat tables, so that other code need not pass a StatType.
 * Plain names read the current table, names with Base read the base table, and MaxHealth reads the
 * maximum. No value is stored here, so a change made through the methods that take a StatType
 * shows at once.
 */
namespace Bannerkeep.Game.Gameplay.Units;

public abstract partial class IUnit
{
    /// <summary>
    /// Writes are clamped between 0 and MaxHealth: setting 120 with a maximum of 100 stores 100.
    /// TakeDamage relies on this to measure the real loss.
    /// </summary>
    public float Health
    {
        get => GetStatValue(StatType.Health);
        set => SetStatValue(StatType.Health, value);
    }

    public float Damage
    {
        get => GetStatValue(StatType.Damage);
        set => SetStatValue(StatType.Damage, value);
    }

    /// <summary>
    /// Read afresh by TakeDamage, so a change counts from the next hit.
    /// </summary>
    public float Armor
    {
        get => GetStatValue(StatType.Armor);
        set => SetStatValue(StatType.Armor, value);
    }

    /// <summary>
    /// Counts attacks per second, as AttackSpeedTime is its reciprocal: 2 gives one every 0.5
    /// seconds.
    /// </summary>
    public float AttackSpeed
    {
        get => GetStatValue(StatType.AttackSpeed);
        set => SetStatValue(StatType.AttackSpeed, value);
    }

    public float MoveSpeed
    {
        get => GetStatValue(StatType.MoveSpeed);
        set => SetStatValue(StatType.MoveSpeed, value);
    }

    /// <summary>
    /// A share of the health that the victim lost: 0.2 with 50 lost heals 10.
    /// </summary>
    public float LifeSteal
    {
        get => GetStatValue(StatType.LifeSteal);
        set => SetStatValue(StatType.LifeSteal, value);
    }

    public float CritRate
    {
        get => GetStatValue(StatType.CritRate);
        set => SetStatValue(StatType.CritRate, value);
    }

    public float CritDamage
    {
        get => GetStatValue(StatType.CritDamage);
        set => SetStatValue(StatType.CritDamage, value);
    }

    public float AttackRange
    {
        get => GetStatValue(StatType.AttackRange);
        set => SetStatValue(StatType.AttackRange, value);
    }

    /// <summary>
    /// IsInjure compares Health with this, while HealthPercent compares it with MaxHealth.
    /// </summary>
    public float BaseHealth
    {
        get => GetBaseStatValue(StatType.Health);
        set => SetBaseStatValue(StatType.Health, value);
    }

    public float BaseDamage
    {
        get => GetBaseStatValue(StatType.Damage);
        set => SetBaseStatValue(StatType.Damage, value);
    }

    public float MaxHealth
    {
        get => GetMaxStatValue(StatType.Health);
        set => SetMaxStat(StatType.Health, value);
    }

    public float SpawnTime => GetStatValue(StatType.SpawnTime);
    public float ReduceSpawnTime => GetStatValue(StatType.ReduceSpawnTime);
    public float ReduceCooldown => GetStatValue(StatType.ReduceCooldown);
    /// <summary>
    /// The cast drops the fraction, so 2.9 counts as 2.
    /// </summary>
    public int Population => (int)GetStatValue(StatType.Population);
    public int Point => (int)GetStatValue(StatType.Point);
    public float BaseArmor => GetBaseStatValue(StatType.Armor);
    public float BaseAttackSpeed => GetBaseStatValue(StatType.AttackSpeed);
    public float BaseMoveSpeed => GetBaseStatValue(StatType.MoveSpeed);
    public float BaseLifeSteal => GetBaseStatValue(StatType.LifeSteal);
    public float BaseCritRate => GetBaseStatValue(StatType.CritRate);
    public float BaseCritDamage => GetBaseStatValue(StatType.CritDamage);
    public float BaseAttackRange => GetBaseStatValue(StatType.AttackRange);
    public float BaseSpawnTime => GetBaseStatValue(StatType.SpawnTime);
    public float BaseReduceCooldown => GetBaseStatValue(StatType.ReduceCooldown);
    public int BasePopulation => (int)GetBaseStatValue(StatType.Population);
}
