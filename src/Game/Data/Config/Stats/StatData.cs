namespace Bannerkeep.Game.Data.Config.Stats;

/// <summary>One stat of a unit. Fraction stats hold a fraction: 0.1 is 10 %.</summary>
public sealed class StatData(StatType statType, float value)
{
    static readonly Color IncreaseColor = new(0, 1, 0);
    static readonly Color DecreaseColor = new(1, 0, 0);

    public StatType StatType { get; set; } = statType;
    public float Value { get; set; } = value;

    public StatType Name
    {
        get => StatType;
        set => StatType = value;
    }

    public float DescriptionValue => IsShownAsPercent ? Value * Percent.Whole : Value;

    bool IsShownAsPercent => ConfigConstants.IsDefineAddPercent(StatType);

    public void SetStat(float newValue) => Value = newValue;

    /// <param name="isPercent">The amount is a share of the current value.</param>
    /// <param name="canApplyBase">The amount is a bonus, so it lowers a stat for which less is better.</param>
    public void AddStat(float amount, bool isPercent, bool canApplyBase)
    {
        if (canApplyBase && ConvertUtils.IsAddReverseValue(StatType))
            amount = -amount;
        Value += isPercent ? Value * amount : amount;
    }

    public StatData Clone() => new(StatType, Value);

    public string GetValueDescription() => ConvertUtils.GetStatFormat(DescriptionValue, IsShownAsPercent, true);

    public string GetHubText(bool isIncrease, bool canColor)
    {
        var line = $"{GameLocalize.GetStatName(StatType)} {(isIncrease ? '+' : '-')}{GetValueDescription()}";
        return canColor ? $"<color={(isIncrease ? IncreaseColor : DecreaseColor)}>{line}</color>" : line;
    }
}
