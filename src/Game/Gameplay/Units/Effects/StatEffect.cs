namespace Bannerkeep.Game.Gameplay.Units.Effects;

/// <summary>Changes the current value of the stat that its <see cref="EffectType"/> names.</summary>
public class StatEffect(EffectTemplate template) : DynamicEffect(template)
{
    bool isIncrease;
    bool canRestore;

    /// <summary>The stat held from <see cref="AddStat"/> to <see cref="RemoveStat"/>; none at other times.</summary>
    StatType statType = StatType.None;
    float valueChange;

    public override bool IsBuff => isIncrease;

    /// <summary>Whether the effect changes the current values, the ones by which the unit moves and strikes.</summary>
    protected virtual bool ChangesRuntimeStats => true;

    public static StatType GetStatType(EffectType effectType) => ConvertUtils.ParseStat(effectType);

    public void SetStatData(bool isIncrease, bool canRestore) =>
        (this.isIncrease, this.canRestore) = (isIncrease, canRestore);

    /// <summary>Changes the strength of an effect that is running.</summary>
    public void SetValue(float value)
    {
        RemoveStat();
        Value = value;
        AddStat();
    }

    protected override bool CheckCanApply() => base.CheckCanApply() && GetStatType(EffectType) != StatType.None;

    protected override void Apply()
    {
        base.Apply();
        AddStat();
    }

    protected override void Revoke()
    {
        base.Revoke();
        RemoveStat();
    }

    protected virtual float Read(StatType type) => Bearer.GetStatValue(type);

    protected virtual void Write(StatType type, float value) => Bearer.SetStatValue(type, value);

    // The change is measured after the write, so that a clamped one is taken back exactly.
    void AddStat()
    {
        statType = GetStatType(EffectType);
        var old = Read(statType);
        Write(statType, isIncrease ? old + Value : old - Value);
        valueChange = canRestore ? Read(statType) - old : 0;
    }

    void RemoveStat()
    {
        if (statType == StatType.None)
            return;

        Write(statType, Read(statType) - valueChange);
        if (statType == StatType.MoveSpeed && ChangesRuntimeStats)
            DynamicVictim?.CalculateAndSetAnimationSpeed();
        (statType, valueChange) = (StatType.None, 0);
    }
}

/// <summary>Changes a stat's base value.</summary>
public sealed class BaseStatEffect(EffectTemplate template) : StatEffect(template)
{
    protected override bool ChangesRuntimeStats => false;

    protected override float Read(StatType type) => Bearer.GetBaseStatValue(type);

    protected override void Write(StatType type, float value) => Bearer.SetBaseStatValue(type, value);
}

/// <summary>Changes a stat's ceiling.</summary>
public sealed class MaxStatEffect(EffectTemplate template) : StatEffect(template)
{
    protected override bool ChangesRuntimeStats => false;

    protected override float Read(StatType type) => Bearer.GetMaxStatValue(type);

    protected override void Write(StatType type, float value) => Bearer.SetMaxStatValue(type, value);
}
