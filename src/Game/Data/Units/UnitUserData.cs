namespace Bannerkeep.Game.Data.Units;

/// <summary>The player's units, one entry to a kind.</summary>
public sealed class UnitUserData() : IDataSave(KeyDataSaveConstants.UnitUserData), IKeepsEntries
{
    [JsonName("00")]
    public List<UnitItemData> Units { get; } = [];

    /// <summary>The entry of a kind; a new one is locked and wears the default look.</summary>
    public UnitItemData GetUnit(UnitType type)
    {
        foreach (var entry in Units)
        {
            if (entry.UnitType == type)
                return entry;
        }

        var unit = new UnitItemData(GamePlayUtils.GetSkinDefault(type));
        unit.SetDataSave(this);
        Units.Add(unit);
        GrantSelectedLook(unit);
        return unit;
    }

    public List<UnitItemData> GetUnits() => [.. Units];

    public List<UnitItemData> GetUnitsDefault() => Units.FindAll(unit => ConvertUtils.IsUnitDefault(unit.UnitType));

    public void UnlockUnit(UnitType type) => GetUnit(type).IsUnlocked = true;

    public void UnlockSkin(UnitNameType look) => GetUnit(ConvertUtils.GetUnitType(look)).UnlockSkin(look);

    public bool IsSkinUnlocked(UnitNameType look) => GetUnit(ConvertUtils.GetUnitType(look)).IsSkinUnlocked(look);

    /// <summary>How many of the default units wear a skin of this look's family.</summary>
    public int GetNumberEquipSet(UnitNameType look) =>
        GetUnitsDefault().Count(unit => unit.SkinIndex == ConvertUtils.GetIndexSkin((int)look));

    /// <summary>Every default unit wears a skin of one family, other than the default one.</summary>
    public bool IsFullSkin()
    {
        var hunter = GetUnit(UnitType.Hunter);
        return hunter.SkinType != UnitNameType.Hunter_0
            && GetUnitsDefault().All(unit => unit.SkinIndex == hunter.SkinIndex);
    }

    public void ClearSkinSelectedTemp()
    {
        foreach (var unit in Units)
            unit.SkinSelectedTemp = UnitNameType.None;
    }

    /// <summary>Some unit has skill points to spend.</summary>
    public bool GetBadgeUnit() => Units.Exists(unit => unit.GetTrainPointRemain() > 0);

    public int GetBadgeUnit(UnitType type) => GetUnit(type).GetTrainPointRemain();

    public bool CanBadgeUnitNext(UnitType type) =>
        ConfigConstants.UnitDefaults.Reverse().TakeWhile(other => other != type).Any(HasPointsToSpend);

    public bool CanBadgeUnitPrev(UnitType type) =>
        ConvertUtils.IsUnitDefault(type)
        && ConfigConstants.UnitDefaults.TakeWhile(other => other != type).Any(HasPointsToSpend);

    public override void RefreshData()
    {
        foreach (var type in ConfigConstants.UnitDefaults)
            GetUnit(type);

        Link(Units);
        foreach (var unit in GetUnits())
        {
            unit.RefreshData();
            if (unit is { IsUnlocked: false, UnitType: UnitType.Castle or UnitType.Hunter or UnitType.SwordMan })
                unit.IsUnlocked = true;
            GrantSelectedLook(unit);
        }
    }

    public IEnumerable<string> EntriesHeld() =>
        Units.SelectMany(unit => unit.Skins.Select(skin => LookEntry((UnitNameType)skin.Id)).Prepend(UnitEntry(unit)));

    /// <summary>Every default unit, and of each unit its default look and, for a default unit, the look it wears.</summary>
    public IEnumerable<string> EntriesDue() =>
        ConfigConstants
            .UnitDefaults.Select(type => $"unit {type}")
            .Concat(Units.SelectMany(unit => LooksDue(unit).Select(LookEntry)));

    static IEnumerable<UnitNameType> LooksDue(UnitItemData unit) =>
        ConvertUtils.IsUnitDefault(unit.UnitType)
            ? [GamePlayUtils.GetSkinDefault(unit.UnitType), unit.SkinType]
            : [GamePlayUtils.GetSkinDefault(unit.UnitType)];

    static string UnitEntry(UnitItemData unit) => $"unit {unit.UnitType}";

    static string LookEntry(UnitNameType look) => $"look {look}";

    static void GrantSelectedLook(UnitItemData unit)
    {
        if (ConvertUtils.IsUnitDefault(unit.UnitType) && !unit.IsSkinUnlocked(unit.SkinType))
            unit.UnlockSkin(unit.SkinType);
    }

    bool HasPointsToSpend(UnitType type) => GetBadgeUnit(type) > 0;
}
