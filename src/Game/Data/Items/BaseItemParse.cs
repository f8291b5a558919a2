/*
 * Carries an item's four numbers between JSON and BaseItem, keeping the type as a bare int until
 * GetItem casts it.
 */
namespace Bannerkeep.Game.Data.Items;

/// <summary>An item as the server and remote configuration spell it.</summary>
public sealed class BaseItemParse(long id, long quantity, int type, long itemId)
{
    /// <summary>
    /// NamedMembersResolver creates the object through this constructor, so members absent from the
    /// JSON stay 0.
    /// </summary>
    public BaseItemParse()
        : this(0, 0, 0, 0) { }

    [JsonName("id")]
    public long Id { get; } = id;

    [JsonName("quantity")]
    public long Quantity { get; } = quantity;

    [JsonName("type")]
    public int Type { get; } = type;

    [JsonName("item_id")]
    public long ItemId { get; } = itemId;

    public BaseItem GetItem() => new(Id, Quantity, (ItemType)Type, ItemId);
}
