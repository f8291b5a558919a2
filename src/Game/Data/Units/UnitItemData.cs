namespace Bannerkeep.Game.Data.Units;

/// <summary>What the player has of one kind of unit: its level, skills, skins and runes.</summary>
public sealed partial class UnitItemData(UnitNameType look, int level = 0) : IDataSaveMember
{
    IDataSave? dataSave;

    public UnitItemData()
        : this(UnitNameType.None) { }

    /// <summary>The look the player has selected.</summary>
    [JsonName("00")]
    public UnitNameType SkinType
    {
        get;
        set => Change(ref field, value);
    } = look;

    [JsonName("01")]
    public bool IsUnlocked
    {
        get;
        set => Change(ref field, value);
    }

    [JsonName("02")]
    public int Level
    {
        get;
        set => Change(ref field, value);
    } = level;

    /// <summary>Runes to wear in place of the bag's, for a unit that is not the player's.</summary>
    public List<RuneItem>? Runes { get; set; }

    public UnitType UnitType => ConvertUtils.GetUnitType(CalculateSkinType);

    public bool IsLevelReached => Level >= Catalogue.BuyLevels.Count;

    static UnitConfigScriptableObject Catalogue => BaseData.Instance.UnitConfig;

    public int GetNextLevel() => Math.Min(Level + 1, Catalogue.BuyLevels.Count);

    /// <summary>Null at the highest level.</summary>
    public BaseItem? GetSpendNextLevel() => Catalogue.BuyLevels.ElementAtOrDefault(Level);

    /// <summary>The runes worn in one slot, or in all when the slot is negative.</summary>
    public List<RuneItem> GetRunes(int slotIndex = RuneItem.NoSlot) =>
        Runes ?? BaseUserData.Instance.RuneUserData.GetAll(UnitType, slotIndex);

    public UnitStatsData GetRunesStats()
    {
        var total = new UnitStatsData();
        foreach (var rune in GetRunes())
            total.AddStats(rune.GetTotalStatsData(), canApplyPercent: false);
        return total;
    }

    /// <summary>Runes of one kind form sets in bag order; one left over belongs to none.</summary>
    public bool IsSetActive(RuneItem rune)
    {
        var alike = GetRunes().FindAll(worn => worn.RuneType == rune.RuneType);
        return alike.Count > 0 && (alike.Count % ConfigConstants.NumberRuneSet == 0 || alike[^1] != rune);
    }

    public void SetDataSave(IDataSave? dataSave) => this.dataSave = dataSave;

    public void SetDataChanged(bool value) => dataSave?.SetDataChanged(value);

    public void RefreshData()
    {
        foreach (var skill in Skills)
        {
            skill.UnitType = UnitType;
            skill.SetDataSave(dataSave);
        }
        GetOrCreateSkin(GamePlayUtils.GetSkinDefault(UnitType));
        foreach (var skin in Skins)
            skin.SetDataSave(dataSave);
    }

    void Change<T>(ref T storage, T value)
    {
        storage = value;
        SetDataChanged(true);
    }
}
