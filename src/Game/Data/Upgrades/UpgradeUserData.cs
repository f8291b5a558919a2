/*
 * Keeps which upgrade nodes are bought and works out how many stars are left to spend. RefreshData
 * fills each tree to its full size, links the nodes and counts the spent stars. The star queries
 * read that stored count and not the nodes, so a change to IsUnlocked shows in them only after
 * CalculateStarUse has run.
 */
namespace Bannerkeep.Game.Data.Upgrades;

/// <summary>The three upgrade trees, each paid for with the stars of one difficulty.</summary>
public sealed class UpgradeUserData() : IDataSave(KeyDataSaveConstants.UpgradeUserData), IKeepsEntries
{
    /// <summary>
    /// Node ids run from 0 to NumberUpgradePanel inclusive, hence one more than the panel number.
    /// </summary>
    const int NodesInTree = ConfigConstants.NumberUpgradePanel + 1;
    const int StarsInTree = ConfigConstants.UpgradeStarAvg * ConfigConstants.NumberUpgradePanel;

    static readonly StarType[] trees = [StarType.Normal, StarType.Nightmare, StarType.Challenge];

    /// <summary>
    /// Written by CalculateStarUse alone; a tree not yet counted reads as 0.
    /// </summary>
    readonly Dictionary<StarType, int> starsSpent = [];

    [JsonName("00")]
    public List<UpgradeItem> Normal { get; } = [];

    [JsonName("01")]
    public List<UpgradeItem> Nightmare { get; } = [];

    [JsonName("02")]
    public List<UpgradeItem> Challenger { get; } = [];

    public List<UpgradeItem> GetData(StarType tree) =>
        tree switch
        {
            StarType.Normal => Normal,
            StarType.Nightmare => Nightmare,
            StarType.Challenge => Challenger,
            _ => [],
        };

    /// <summary>
    /// The id serves as the list index, which works because InitList numbers nodes by their
    /// position. An id outside the tree throws.
    /// </summary>
    public UpgradeItem GetUpgradeItem(StarType tree, int id) => GetData(tree)[id];

    public List<UpgradeItem> GetUpgradeUnlocked(StarType tree) => GetData(tree).FindAll(node => node.IsUnlocked);

    /// <summary>The node that must be bought first; the first of a branch answers itself.</summary>
    public int GetPreviousId(int id) => id % ConfigConstants.NumberUpgradeBranch == 0 ? id : Math.Max(id - 1, 0);

    /// <summary>Counts the spent stars again. Call it after buying or resetting.</summary>
    public void CalculateStarUse()
    {
        foreach (var tree in trees)
            starsSpent[tree] = GetUpgradeUnlocked(tree).Sum(node => node.GetLocalData().Star);
    }

    public int GetStarUpgraded(StarType tree) => starsSpent.GetValueOrDefault(tree);

    public int GetStarUpgradeRemain(StarType tree) =>
        BaseUserData.Instance.MapUserData.CalculateStar(ConvertUtils.GetDifficultyType(tree)) - GetStarUpgraded(tree);

    /// <summary>There are stars enough for a node of average price, and the tree is not yet full.</summary>
    public bool CanUpgrade(StarType tree) =>
        GetStarUpgradeRemain(tree) >= ConfigConstants.UpgradeStarAvg && GetStarUpgraded(tree) < StarsInTree;

    public bool CanUpgrade() => trees.Any(CanUpgrade);

    /// <summary>
    /// Clears the nodes but leaves starsSpent alone, so the stars become available again once the
    /// caller runs CalculateStarUse.
    /// </summary>
    public void ResetAll()
    {
        foreach (var node in trees.SelectMany(GetData))
            node.IsUnlocked = false;
    }

    public override void RefreshData()
    {
        InitList(Normal, ItemType.UpgradeNormal);
        InitList(Nightmare, ItemType.UpgradeNightmare);
        InitList(Challenger, ItemType.UpgradeChallenge);
        CalculateStarUse();
    }

    public IEnumerable<string> EntriesHeld() =>
        trees.SelectMany(tree => GetData(tree).Select(node => NodeEntry(tree, node.Id)));

    /// <summary>
    /// Names the ids a full tree must have, whatever the lists hold. Both this and EntriesHeld
    /// build their texts with NodeEntry, so that equal nodes give equal texts.
    /// </summary>
    public IEnumerable<string> EntriesDue() =>
        trees.SelectMany(tree => Enumerable.Range(0, NodesInTree).Select(id => NodeEntry(tree, id)));

    static string NodeEntry(StarType tree, long id) => $"{tree} node {id}";

    void InitList(List<UpgradeItem> tree, ItemType type)
    {
        // Adds only what is missing, so loaded nodes keep their state: a tree with 3 nodes goes on
        // with ids 3, 4 and so on. The data is marked as changed only when a node was added.
        while (tree.Count < NodesInTree)
        {
            var node = new UpgradeItem();
            node.SetBaseData(tree.Count, 0, type, 0);
            tree.Add(node);
            SetDataChanged(true);
        }
        // Comes after the loop so that the added nodes are linked too.
        Link(tree);
    }
}
