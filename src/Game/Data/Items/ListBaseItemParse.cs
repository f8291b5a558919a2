namespace Bannerkeep.Game.Data.Items;

/// <summary>A list of items in their plain JSON form, converted once when first asked for.</summary>
public sealed class ListBaseItemParse
{
    [JsonName("items")]
    List<BaseItemParse> items = [];

    public List<BaseItem> Items => field ??= items.ConvertAll(row => row.GetItem());

    public List<BaseItem> GetItems() => Items;

    public void SetData(List<BaseItem> source) =>
        items = source.ConvertAll(item => new BaseItemParse(item.Id, item.Quantity, item.Type, item.ItemId));
}
