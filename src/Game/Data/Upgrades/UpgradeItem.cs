namespace Bannerkeep.Game.Data.Upgrades;

/// <summary>One node of an upgrade tree. Its kind names the tree, and its id the branch and the place in it.</summary>
public sealed class UpgradeItem : BaseItem
{
    /// <summary>The node has been bought.</summary>
    [JsonName("11")]
    public bool IsUnlocked
    {
        get;
        set => Change(ref field, value);
    }

    int Branch => (int)Id / ConfigConstants.NumberUpgradeBranch;

    public UpgradeItemData GetLocalData() =>
        BaseData.Instance.UpgradeData.GetUpgradeData(ConvertUtils.GetStarType(ItemType))[
            (int)Id % ConfigConstants.NumberUpgradeBranch
        ];

    /// <summary>The unit that a node of the Normal or Challenge tree improves.</summary>
    public UnitType GetUnitType() => (UnitType)Branch;

    /// <summary>The book that a node of the Nightmare tree improves.</summary>
    public MagicBookType GetMagicBookType() => (MagicBookType)Branch;
}
