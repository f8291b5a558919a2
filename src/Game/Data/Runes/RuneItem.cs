namespace Bannerkeep.Game.Data.Runes;

/// <summary>One rune the player owns. The id names its definition, and the instance id the rune itself.</summary>
public sealed class RuneItem : BaseItem
{
    public const int NoSlot = -1;

    RuneItemData? localData;

    public RuneItem() { }

    public RuneItem(RuneItemData definition)
        : base(definition.Id, definition.Quantity, definition.Type) { }

    /// <summary>Who wears the rune; nobody while it lies in the bag.</summary>
    [JsonName("10")]
    public UnitType UnitType
    {
        get;
        set
        {
            Change(ref field, value);
            ClearCache();
        }
    } = UnitType.None;

    [JsonName("11")]
    public int SlotIndex
    {
        get;
        set => Change(ref field, value);
    } = NoSlot;

    /// <summary>The list on screen holds enough runes like this one to compose them.</summary>
    public bool EnoughNumberCompose { get; set; }

    public RuneType RuneType => Definition.RuneType;

    public int Star => Definition.Star;

    public bool CanEquip => UnitType == UnitType.None;

    public bool CanSell => CanEquip;

    public bool CanUnequip => !CanEquip;

    public bool CanCompose => Star < ConfigConstants.MaxRuneStar;

    RuneItemData Definition => GetLocalData() ?? throw new InvalidOperationException($"Rune {Id} has no definition.");

    public RuneItemData? GetLocalData() =>
        localData?.Id == Id ? localData : localData = BaseData.Instance.RuneData.GetData(Id);

    public void Equip(UnitType unitType, int slotIndex) => (UnitType, SlotIndex) = (unitType, slotIndex);

    public void Unequip() => Equip(UnitType.None, NoSlot);

    public BaseItem SellReward() => Definition.GetSellReward();

    public BaseItem ComposeCost() => Definition.GetComposeCost();

    /// <summary>Turns the rune into the next star of its kind.</summary>
    public void UpgradeStar()
    {
        if (BaseData.Instance.RuneData.GetAllData(RuneType, Star + 1) is not [var next, ..])
        {
            Log.Error("[Rune] Upgraed star error");
            return;
        }
        Id = next.Id;
        ClearCache();
    }

    /// <summary>The rune is one of a pair worn by a hero, and so counts twice.</summary>
    public bool IsSetActive() =>
        ConvertUtils.IsUnitDefault(UnitType) && BaseUserData.Instance.UnitUserData.GetUnit(UnitType).IsSetActive(this);

    public UnitStatsData GetTotalStatsData() => Definition.GetTotalStatsData(IsSetActive());

    public string GetName() => Definition.GetName();

    public string GetDescription() => Definition.GetDescription();

    public void ClearCache() => (dataSave as RuneUserData)?.ClearCache();
}
