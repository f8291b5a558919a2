/*
 * Keeps four numbers and tells an owning record when they change. The constructors, ParseData and
 * the short form set them together through SetBaseData, which does not notify the record; later
 * edits go through the properties, whose setters call Change and then SetDataChanged. SetDataSave
 * attaches the record and RemoveDataSave drops it. An item without a record still takes new
 * values, and at most writes a log line.
 */
namespace Bannerkeep.Game.Data.Items;

/// <summary>Any reward, price, stock or progress entry. What <see cref="Id"/> means depends on the kind.</summary>
public partial class BaseItem : IDataSaveMember, IParseData
{
    [JsonName("00")]
    long id;

    [JsonName("01")]
    long quantity;

    [JsonName("02")]
    int type;

    [JsonName("03")]
    long itemId;

    protected IDataSave? dataSave;

    public BaseItem() { }

    public BaseItem(long id, long quantity) => SetBaseData(id, quantity, ItemType.Gold, 0);

    public BaseItem(long id, long quantity, int type) => SetBaseData(id, quantity, type, 0);

    public BaseItem(long id, long quantity, ItemType type, long itemId = 0) => SetBaseData(id, quantity, type, itemId);

    public BaseItem(long id, ItemType type) => SetBaseData(id, 1, type, 0);

    /// <summary>
    /// ParseData is virtual and runs before the constructor body of a derived class, so an override
    /// must not rely on what that body sets.
    /// </summary>
    public BaseItem(IReadOnlyDictionary<string, string> row) => ParseData(row);

    public long Id
    {
        get => id;
        set => Change(ref id, value);
    }

    public long Quantity
    {
        get => quantity;
        set => Change(ref quantity, value);
    }

    public int Type
    {
        get => type;
        set => Change(ref type, value);
    }

    public ItemType ItemType
    {
        get => (ItemType)type;
        set => Type = (int)value;
    }

    /// <summary>Tells one owned object from another of its kind, as with runes; otherwise 0.</summary>
    public long ItemId
    {
        get => itemId;
        set => Change(ref itemId, value);
    }

    /// <summary>Whether changing the item while no record owns it is worth a line in the log.</summary>
    public bool CanShowLog { get; set; } = true;

    /// <summary>Sets all four values without marking the owning record.</summary>
    public virtual void SetBaseData(long id, long quantity, int type, long itemId) =>
        (this.id, this.quantity, this.type, this.itemId) = (id, quantity, type, itemId);

    /// <summary>
    /// Forwards to the overload with the int type, so a class that overrides that one also receives
    /// the writes made here.
    /// </summary>
    public void SetBaseData(long id, long quantity, ItemType type, long itemId) =>
        SetBaseData(id, quantity, (int)type, itemId);

    /// <summary>
    /// Goes through the property, so it marks the owning record, unlike SetBaseData.
    /// </summary>
    public BaseItem SetQuantity(long quantity)
    {
        Quantity = quantity;
        return this;
    }

    public virtual void ParseData(IReadOnlyDictionary<string, string> row) =>
        SetBaseData(
            DataUtils.ParseData<long>(row, ParseDataConstants.id),
            DataUtils.ParseData<long>(row, ParseDataConstants.quantity),
            DataUtils.ParseData<int>(row, ParseDataConstants.type),
            DataUtils.ParseData<long>(row, ParseDataConstants.item_id)
        );

    /// <summary>A shallow copy of the same class, with the same owner.</summary>
    public virtual T GetDataClone<T>()
        where T : BaseItem
    {
        // The copy keeps dataSave, so setting one of its properties still marks the original's
        // record unless the copy's owner is replaced or removed first. The cast throws when this
        // object is not a T.
        var copy = (T)MemberwiseClone();
        copy.CanShowLog = false;
        return copy;
    }

    /// <summary>
    /// Quantity and ItemId do not count: two runes with one id but different ItemId values are the
    /// same here.
    /// </summary>
    public virtual bool IsSame(BaseItem other) => id == other.id && type == other.type;

    public virtual void SetDataSave(IDataSave? dataSave) => this.dataSave = dataSave;

    public virtual void RemoveDataSave() => dataSave = null;

    public void SetDataChanged(bool value)
    {
        if (dataSave is not null)
            dataSave.SetDataChanged(value);
        else if (CanShowLog)
            Log.Info("[DataSave] Data save null");
    }

    public string GetItemName() => GameLocalize.GetItemName(this);

    public string GetDescription(params object[] arguments) => GameLocalize.GetItemDescription(this, arguments);

    public virtual string GetLog() => $"Id: {id} Quantity: {quantity} ItemType: {ItemType} ItemId: {itemId}";

    public void ShowLog() => Log.Info(GetLog());

    public override string ToString() => GetLog();

    protected void Change<T>(ref T storage, T value)
    {
        // Stored first, so the record is told once the new value is in place. Equal values are not
        // filtered out: setting 5 over 5 marks the record too.
        storage = value;
        SetDataChanged(true);
    }
}
