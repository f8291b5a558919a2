namespace Bannerkeep.Game.Data.Units;

/// <summary>One skin of a unit. The id is the look, and the quantity how many times it was granted.</summary>
public sealed class UnitSkinItemData : BaseItem
{
    /// <summary>How far the skin is awakened.</summary>
    [JsonName("10")]
    public int Level
    {
        get;
        set => Change(ref field, value);
    }

    public bool IsUnlocked => Quantity > 0;

    public UnitSkillData GetStats() => BaseData.Instance.UnitConfig.GetStatsSkin((UnitNameType)Id);

    /// <summary>Null when the skin is fully awakened.</summary>
    public BaseItem? GetNextAwakenSpend() => BaseData.Instance.UnitConfig.GetSkinAwaken(Level);
}
