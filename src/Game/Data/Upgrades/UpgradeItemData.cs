namespace Bannerkeep.Game.Data.Upgrades;

/// <summary>The price and the bonus of one position, the same in every branch of an upgrade tree.</summary>
public sealed class UpgradeItemData : ConfigItem
{
    public int Star { get; set; }
    public StarType StarType { get; set; }
    public UpgradeType UpgradeType { get; set; }
    public UnitSkillData Stats { get; set; } = new();

    public int UpgradeId => (int)Id;
}
