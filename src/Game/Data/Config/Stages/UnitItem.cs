using YamlDotNet.Serialization;

namespace Bannerkeep.Game.Data.Config.Stages;

/// <summary>One kind that a side fields, with its look, its level and how fond the AI is of it.</summary>
/// <remarks>Written "Archer_0 level 3 weight 2 max 8", of which only the look is needed.</remarks>
public sealed class UnitItem(UnitNameType unitNameType, int level) : IRandomItem, IShortForm
{
    UnitType? unitTypeCache;

    public UnitItem()
        : this(UnitNameType.None, 0) { }

    public UnitNameType UnitNameType
    {
        get;
        set => (field, unitTypeCache) = (value, null);
    } = unitNameType;

    public int Level { get; set; } = level;

    /// <summary>The most that the AI keeps on the field.</summary>
    public float AiMaxNumberSpawn { get; set; }

    /// <summary>Its weight in the AI's choice of what to order.</summary>
    public int Point { get; set; }
    public float Size { get; set; } = 1;

    [YamlIgnore]
    public float RatePercent { get; set; }

    [YamlIgnore]
    public float RateUIPercent { get; set; }

    public UnitType UnitType => unitTypeCache ??= ConvertUtils.GetUnitType(UnitNameType);
    public bool CanAIOrder => Point > 0 && AiMaxNumberSpawn > 0;

    public void Read(Words words)
    {
        UnitNameType = words.Take<UnitNameType>();
        if (words.Skip("level"))
            Level = words.TakeInt();
        if (words.Skip("weight"))
            Point = words.TakeInt();
        if (words.Skip("max"))
            AiMaxNumberSpawn = words.TakeFloat();
    }
}
