namespace Bannerkeep.Game.Data.Items;

/// <summary>A list of rewards in a configuration asset.</summary>
public sealed class ListBaseItem
{
    public List<BaseItem> Items { get; set; } = [];
}
