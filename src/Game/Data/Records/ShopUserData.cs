/*
 * Remembers the chosen item per pack slot in one dictionary, under a text key that
 * GetKeySelectItem builds for reading, writing and removing alike.
 */
namespace Bannerkeep.Game.Data.Records;

/// <summary>What the player has picked for each slot of a pack that offers a choice.</summary>
public sealed class ShopUserData() : IDataSave(KeyDataSaveConstants.ShopUserData)
{
    [JsonName("01")]
    public Dictionary<string, BaseItem> MapSelectedItem { get; } = [];

    /// <summary>
    /// Pack "p" at index 1 gives "p1" followed by the slot's type and id, so a slot with other
    /// content starts without a pick.
    /// </summary>
    public static string GetKeySelectItem(string packKey, int index, BaseItem slot) =>
        $"{packKey}{index}{slot.Type}{slot.Id}";

    public BaseItem? GetItemSelected(string packKey, int index, BaseItem slot) =>
        MapSelectedItem.GetValueOrDefault(GetKeySelectItem(packKey, index, slot));

    public void SetItemSelected(string packKey, int index, BaseItem slot, BaseItem chosen)
    {
        MapSelectedItem[GetKeySelectItem(packKey, index, slot)] = chosen;
        // The dictionary is edited in place, so the record is marked as changed by hand.
        SetDataChanged(true);
    }

    public void RemoveItemSelected(string packKey, int index, BaseItem slot)
    {
        MapSelectedItem.Remove(GetKeySelectItem(packKey, index, slot));
        SetDataChanged(true);
    }

    public override void RefreshData() { }
}
