namespace Bannerkeep.Game.Data.Config.Units;

/// <summary>The configuration of one unit kind: its stats at level 0, their step for each level, and its skills.</summary>
public sealed class BaseUnitData
{
    /// <summary>What a hero at the highest level has gained, as a share of its first stats.</summary>
    static readonly Dictionary<StatType, float> SuggestedGrowth = new()
    {
        [StatType.Health] = 0.5f,
        [StatType.Armor] = 0.3f,
        [StatType.Damage] = 0.5f,
        [StatType.AttackSpeed] = 0.35f,
        [StatType.MoveSpeed] = 0.3f,
        [StatType.AttackRange] = 0.2f,
    };

    /// <summary>The picture in Textures/Roles that stands for the kind on order cards, waves and upgrade trees.</summary>
    public string SpawnIcon { get; set; } = "";

    /// <summary>The kind's place in a side's list of troops; 0 for those that are not listed.</summary>
    public int SortNumber { get; set; }

    public StatList Stats { get; set; } = new();
    public StatList StatsUpgrade { get; set; } = new();

    /// <summary>A skill's position is its id.</summary>
    public List<UnitSkillData> Skills
    {
        get;
        set
        {
            field = value;
            foreach (var (id, skill) in value.Index())
                skill.SkillId = id;
        }
    } = [];

    public StatData? GetStat(StatType statType) => Stats.Find(stat => stat.StatType == statType);

    public UnitSkillData GetSkillData(int index) => Skills[index];

    public List<StatData> CloneStats() => Stats.ConvertAll(stat => stat.Clone());

    public List<StatData> CloneStatsUpgrade(int level) =>
        StatsUpgrade.ConvertAll(step => new StatData(step.StatType, step.Value * level));

    public void AddData(BaseUnitData other)
    {
        foreach (var stat in other.Stats)
            GetStat(stat.StatType)?.AddStat(stat.Value, ConfigConstants.IsDefinePercent(stat.StatType), false);
    }

    public void SetData(BaseUnitData other)
    {
        foreach (var stat in other.Stats)
            GetStat(stat.StatType)?.SetStat(stat.Value);
    }

    /// <summary>Authoring: completes both lists to one entry for each stat.</summary>
    public void InitData()
    {
        foreach (var list in new[] { Stats, StatsUpgrade })
            list.AddRange([.. StatList.Kinds.Skip(list.Count).Select(kind => new StatData(kind, 0))]);
    }

    /// <summary>Authoring: derives the step for each level from the first stats.</summary>
    public void CalculateUpgradeData()
    {
        foreach (var step in StatsUpgrade)
        {
            var first = Stats[step.StatType];
            if (first != 0 && SuggestedGrowth.TryGetValue(step.StatType, out var growth))
                step.SetStat(first * growth / ConfigConstants.MaxLevelHero);
        }
    }
}
