namespace Bannerkeep.Game.Data.Config.Units;

/// <summary>What all heroes share: their skins, and the prices of levels and of awakening.</summary>
public sealed class UnitConfigScriptableObject
{
    public List<UnitSkinConfig> Skins { get; set; } = [];

    /// <summary>By skin index, with one value for each awaken level.</summary>
    public List<UnitSkillData> StatsSkins { get; set; } = [];

    /// <summary>Entry i raises a hero from level i, so their number is the highest level.</summary>
    public List<BaseItem> BuyLevels { get; set; } = [];

    /// <summary>Entry i awakens a skin from level i.</summary>
    public List<BaseItem> SkinAwakens { get; set; } = [];

    /// <summary>What a skin that is already owned turns into, by skin index.</summary>
    public List<BaseItem> ConvertSkinReward { get; set; } = [];

    public int LimitNumberSkinAwaken => SkinAwakens.Count;

    public UnitSkillData GetStatsSkin(UnitNameType look)
    {
        var index = ConvertUtils.GetIndexSkin((int)look);
        var isHero = ConvertUtils.IsUnitDefault(ConvertUtils.GetUnitType(look));
        return isHero && index < StatsSkins.Count ? StatsSkins[index] : new();
    }

    public BaseItem? GetSkinAwaken(int index) => SkinAwakens.ElementAtOrDefault(index);

    public BaseItem GetConvertSkinReward(int index) =>
        ConvertSkinReward.ElementAtOrDefault(index) ?? ConvertSkinReward[^1];

    /// <summary>Authoring: gives every hero an entry and fills it from the names of the looks.</summary>
    public void AutoSetSkin()
    {
        var missing = ConfigConstants.UnitDefaults.Except(Skins.Select(entry => entry.UnitType)).ToList();
        Skins.AddRange(missing.Select(kind => new UnitSkinConfig { UnitType = kind }));
        Skins.ForEach(entry => entry.AutoSetSkin());
    }
}
