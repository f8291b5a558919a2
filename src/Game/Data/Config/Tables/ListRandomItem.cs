using YamlDotNet.Serialization;

namespace Bannerkeep.Game.Data.Config.Tables;

/// <summary>A table of weighted rewards, which can itself be a weighted row. A draw gives the table's own item.</summary>
public sealed class ListRandomItem : WeightedTable<RandomItem>, IRandomItem
{
    const float LowestRoll = 0.001f;

    [JsonName("01")]
    public int Point { get; set; }

    [YamlIgnore]
    public float RatePercent { get; set; }

    [YamlIgnore]
    public float RateUIPercent { get; set; }

    public BaseItem? RandomReward() => Pick(World.Current.Random.Range(LowestRoll, 1));

    public List<BaseItem> RandomRewards(int count) => Draw(count, RandomReward);
}
