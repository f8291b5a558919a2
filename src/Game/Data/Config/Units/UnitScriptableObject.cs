namespace Bannerkeep.Game.Data.Config.Units;

/// <summary>The asset of one unit kind.</summary>
public sealed class UnitScriptableObject
{
    public BaseUnitData Unit { get; set; } = new();

    public void InitData() => Unit.InitData();

    public void CalculateUpgradeData() => Unit.CalculateUpgradeData();
}
