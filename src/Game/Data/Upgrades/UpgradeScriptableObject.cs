/*
 * Supplies the price and bonus that UpgradeItem.GetLocalData looks up for a node. Assigning a list
 * runs it through Place, which stamps its entries; GetUpgradeData then picks the list by tree, and
 * the caller indexes it by node id modulo NumberUpgradeBranch.
 */
namespace Bannerkeep.Game.Data.Upgrades;

/// <summary>The definitions of the three upgrade trees. Each takes its id and its tree from where it is listed.</summary>
public sealed class UpgradeScriptableObject
{
    public List<UpgradeItemData> UpgradesNormal
    {
        get;
        set => field = Place(value, StarType.Normal);
    } = [];
    public List<UpgradeItemData> UpgradesNightmare
    {
        get;
        set => field = Place(value, StarType.Nightmare);
    } = [];
    public List<UpgradeItemData> UpgradesChallenger
    {
        get;
        set => field = Place(value, StarType.Challenge);
    } = [];

    public List<UpgradeItemData> GetUpgradeData(StarType starType) =>
        starType switch
        {
            StarType.Normal => UpgradesNormal,
            StarType.Nightmare => UpgradesNightmare,
            StarType.Challenge => UpgradesChallenger,
            _ => [],
        };

    static List<UpgradeItemData> Place(List<UpgradeItemData> upgrades, StarType tree)
    {
        // The third Nightmare entry gets id 2 and kind UpgradeNormal + 1, so the upgrade kinds
        // must follow one another in StarType order.
        foreach (var (position, upgrade) in upgrades.Index())
            (upgrade.Id, upgrade.StarType, upgrade.ItemType) = (position, tree, ItemType.UpgradeNormal + (int)tree);
        return upgrades;
    }
}
