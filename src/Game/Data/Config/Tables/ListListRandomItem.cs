namespace Bannerkeep.Game.Data.Config.Tables;

/// <summary>A table of two levels: a row is drawn by weight, then a reward of that row.</summary>
public sealed class ListListRandomItem : WeightedTable<ListRandomItem>
{
    public const int AnyRow = -1;

    /// <param name="rowIndex">Counts from the heaviest row, not from the first one authored.</param>
    public BaseItem? RandomReward(int rowIndex = AnyRow)
    {
        var drawn = Pick(World.Current.Random.Value);
        return (Sorted.ElementAtOrDefault(rowIndex) ?? drawn)?.RandomReward();
    }

    public List<BaseItem> RandomRewards(int count, int rowIndex = AnyRow) => Draw(count, () => RandomReward(rowIndex));
}
