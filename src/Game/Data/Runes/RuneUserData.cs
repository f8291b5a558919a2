namespace Bannerkeep.Game.Data.Runes;

/// <summary>Every rune the player owns, worn or in the bag.</summary>
public sealed class RuneUserData() : IDataSave(KeyDataSaveConstants.RuneUserData)
{
    readonly Dictionary<UnitType, List<RuneItem>> runesCache = [];
    long currentItemId = -1;

    [JsonName("00")]
    public List<RuneItem> Runes { get; } = [];

    /// <summary>Extensions of the bag bought so far.</summary>
    [JsonName("01")]
    public int NumberExtend
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Runes gained since the last guaranteed legendary one.</summary>
    [JsonName("02")]
    public int GuaranteedLegendNumber
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A rune has come or gone since the rune tab last came into view.</summary>
    public bool CanRefresh { get; set; }

    public int NumberSlotCurrent => GetAll(UnitType.None).Count;

    public int NumberSLotMax => NumberExtendMultiplier() * (NumberExtend + 1);

    static RuneScriptableObject Catalogue => BaseData.Instance.RuneData;

    /// <summary>The runes a kind of unit wears, in one slot or all; for no unit, the runes in the bag.</summary>
    public List<RuneItem> GetAll(UnitType unitType, int index = RuneItem.NoSlot)
    {
        // A rune that the catalogue no longer knows stays in the save but out of play.
        if (!runesCache.TryGetValue(unitType, out var runes))
            runes = runesCache[unitType] = Runes.FindAll(rune =>
                rune.UnitType == unitType && rune.GetLocalData() is not null
            );
        return index < 0 ? runes : runes.FindAll(rune => rune.SlotIndex == index);
    }

    public void AddRune(RuneItemData definition)
    {
        var rune = new RuneItem();
        rune.SetBaseData(definition.Id, 1, definition.Type, CalculateAndSetNextItemId());
        rune.SetDataSave(this);
        Runes.Add(rune);
        GuaranteedLegendNumber++;
        Announce(EventID.AddRune, rune);
    }

    public bool RemoveRune(RuneItem rune)
    {
        if (!Runes.Remove(rune))
            return false;
        Announce(EventID.RemoveRune, rune);
        return true;
    }

    public long CalculateAndSetNextItemId() => ++currentItemId;

    /// <summary>The places in a new bag, and in each extension.</summary>
    public int NumberExtendMultiplier() => (int)GetExtendReward().Quantity;

    public BaseItem GetExtendReward() => Catalogue.ExtendReward;

    public BaseItem GetExtendCost() =>
        Catalogue.ExtendSpend.GetDataClone<BaseItem>().SetQuantity(Catalogue.ExtendSpend.Quantity * (NumberExtend + 1));

    public int GetGuaranteedLegendaryRemain() => GameSetup.RuneGuaranteedLegendNumber - GuaranteedLegendNumber;

    public bool CanSummonLegendary() => GetGuaranteedLegendaryRemain() <= 0;

    public void ClearCache() => runesCache.Clear();

    public override void RefreshData()
    {
        ClearCache();
        Link(Runes);
        if (Runes.Count > 0)
            currentItemId = Runes.Max(rune => rune.ItemId);
    }

    void Announce(EventID change, RuneItem rune)
    {
        SetDataChanged(true);
        ClearCache();
        CanRefresh = true;
        EventDispatcher.Post(change, rune);
    }
}
