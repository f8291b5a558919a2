/*
 * Holds a unit's stats in three tables: base, current and maximum. Init fills them from the same
 * data through InitStats and, in battle, then calls ApplySpawnBonus. Write stores a value and
 * raises the events, and it serves the three setters whose names end in StatValue. The shorter
 * setters store without any event.
 */
namespace Bannerkeep.Game.Gameplay.Units;

public abstract partial class IUnit
{
    readonly UnitStats unitBaseStats = new();
    readonly UnitStats unitRuntimeStats = new();
    readonly UnitStats unitMaxStats = new();

    /// <summary>Raised with the old and the new value, for a write to any of the three tables.</summary>
    public event Action<IUnit, StatType, float, float>? OnStatChange;
    public event Action<IUnit, float, float>? OnHealthChange;

    /// <summary>
    /// A ratio, not a percentage: 30 of 120 gives 0.25. It needs a MaxHealth above 0.
    /// </summary>
    public float HealthPercent => Health / MaxHealth;

    /// <summary>Seconds between two basic attacks.</summary>
    public float AttackSpeedTime => 1 / AttackSpeed;

    public float GetStat(StatType type) => unitRuntimeStats.GetStat(type);

    public float GetBaseStat(StatType type) => unitBaseStats.GetStat(type);

    public float GetMaxStat(StatType type) => unitMaxStats.GetStat(type);

    /// <summary>Unlike <see cref="SetStatValue"/>, neither clamps nor tells anyone.</summary>
    public void SetStat(StatType type, float value) => unitRuntimeStats.SetStat(type, value);

    public void SetBaseStat(StatType type, float value) => unitBaseStats.SetStat(type, value);

    public void SetMaxStat(StatType type, float value) => unitMaxStats.SetStat(type, value);

    public float GetStatValue(StatType type) => GetStat(type);

    public float GetBaseStatValue(StatType type) => GetBaseStat(type);

    public float GetMaxStatValue(StatType type) => GetMaxStat(type);

    public void SetStatValue(StatType type, float value) =>
        Write(unitRuntimeStats, type, type == StatType.Health ? MathF.Max(0, MathF.Min(value, MaxHealth)) : value);

    public void SetBaseStatValue(StatType type, float value) => Write(unitBaseStats, type, value);

    public void SetMaxStatValue(StatType type, float value) => Write(unitMaxStats, type, value);

    /// <summary>Raises base, maximum and current health alike.</summary>
    public void AddHealth(float offset)
    {
        BaseHealth += offset;
        MaxHealth += offset;
        // Comes after the maximum, because this write is clamped to it. At 100 of 100 with an
        // offset of 20, the other order would leave Health at 100.
        Health += offset;
    }

    public void AddDamage(float offset)
    {
        BaseDamage += offset;
        Damage += offset;
    }

    void Write(UnitStats table, StatType type, float value)
    {
        var old = table.GetStat(type);
        // Writing an equal value raises nothing.
        if (old == value)
            return;

        table.SetStat(type, value);
        // The new value is already stored, so listeners can read it. The events do not say which
        // table changed, and OnHealthChange also hears writes to base health made through here.
        if (type == StatType.Health)
            OnHealthChange?.Invoke(this, old, value);
        OnStatChange?.Invoke(this, type, old, value);
    }

    void InitStats(UnitStatsData stats)
    {
        unitBaseStats.Init(stats.StatsData);
        unitRuntimeStats.Init(stats.StatsData);
        unitMaxStats.Init(stats.StatsData);
    }

    void ApplySpawnBonus()
    {
        // The multipliers are shares to add: 50 damage at 0.2 becomes 60. The variation below then
        // shifts only current values by up to a tenth, leaving base stats and health alone.
        AddDamage(BaseDamage * MultiplierDamageStats);
        AddHealth(BaseHealth * MultiplierHealthStats);

        // No two soldiers are quite alike, so a line neither marches nor strikes in step.
        foreach (
            var type in (ReadOnlySpan<StatType>)
                [StatType.Damage, StatType.AttackRange, StatType.MoveSpeed, StatType.AttackSpeed]
        )
            SetStatValue(type, GetStatValue(type) * (1 + MathUtils.Random(-StatJitter, StatJitter)));
    }
}
