namespace Bannerkeep.Game.Data.Config.Stats;

/// <summary>One named value of a skill, or the parameter of a quest's target.</summary>
public sealed class CustomStatData(string name, float value, bool isPercent) : IShortForm
{
    public CustomStatData()
        : this("", 0, false) { }

    public string Name { get; set; } = name;
    public float RawValue { get; set; } = value;
    public bool IsPercent { get; set; } = isPercent;

    /// <summary>The value fills a placeholder of its owner's description.</summary>
    public bool CanLocalize { get; set; }

    public float Value => IsPercent ? Percent.ToFraction(RawValue) : RawValue;
    public int ValueToInt => (int)Value;

    public string GetDescription(bool includeSuffix) => ConvertUtils.GetStatFormat(RawValue, IsPercent, includeSuffix);

    /// <summary>A name, a value or both: "25%", "enemy_any", "map_id 5", "enemy_id Archer", "rank Silver".</summary>
    public void Read(Words words)
    {
        if (!words.NextIsNumber)
            Name = words.Take();
        if (words.IsEmpty)
            return;

        if (words.NextIsNumber)
            (RawValue, IsPercent) = words.TakeAmount();
        else
            RawValue =
                Name == ParseDataConstants.rank ? (int)words.Take<TournamentRankType>() : (int)words.Take<UnitType>();
    }
}
