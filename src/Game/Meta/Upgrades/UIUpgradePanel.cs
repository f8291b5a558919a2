/*
 * Draws the upgrade tree of one star type and keeps its nodes in step with the save data. The
 * constructor hangs emblems, nodes and connecting lines over the picture, with the node id as
 * index into both uiItems and lines. LoadData refreshes every node and then selects the first,
 * which reports it through the callback. While the panel is enabled, an UpgradeStar event
 * refreshes the nodes again but leaves the selection alone.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Upgrades;

/// <summary>One tree. Its branches climb from the emblems, and turn to gold as far as they have been bought.</summary>
public sealed class UIUpgradePanel : TabbarContentWidget
{
    const int BranchLength = ConfigConstants.NumberUpgradeBranch;
    /// <summary>
    /// Node ids run branch by branch, so the total must be a multiple of BranchLength for each id
    /// to fall on a branch that has an emblem.
    /// </summary>
    const int Branches = ConfigConstants.NumberUpgradePanel / BranchLength;

    // The limbs in Textures/Upgrade/tree_wood are drawn to these measures.
    const float BranchPitch = 116;
    /// <summary>
    /// Distance between the middles of neighbouring nodes. It exceeds NodeSide by 14, which is the
    /// gap in which a line shows.
    /// </summary>
    const float NodePitch = 76;
    const float NodeSide = 62;
    const float EmblemsBelowCentre = 156;
    const float Droop = 3;
    static readonly Vector2 PictureSize = new(860, 540);

    readonly StarType starType;
    readonly Action<UpgradeItem, StarType> callback;
    readonly List<UIUpgradeItem> uiItems = [];

    /// <summary>For each node, the stretch of branch that leads on to the next.</summary>
    readonly List<Widget> lines = [];

    public UIUpgradePanel(StarType starType, Action<UpgradeItem, StarType> callback)
    {
        (this.starType, this.callback) = (starType, callback);
        // The query is lazy: the emblems are created when the spread below enumerates it.
        // Enumerating it a second time would create a second set.
        var uiTypeItems = Enumerable
            .Range(0, Branches)
            .Select(branch => Hang(new UIUpgradeTypeItem(starType, branch).Named($"branch{branch}"), branch, 0));
        for (var id = 0; id < ConfigConstants.NumberUpgradePanel; id++)
        {
            // With branches of five nodes, say, id 7 is branch 1, position 2. Step 0 belongs to
            // the emblem, hence position + 1 for the node.
            var (branch, position) = Math.DivRem(id, BranchLength);
            uiItems.Add(Hang(new UIUpgradeItem(NodeSide).Named($"node{id}"), branch, position + 1));
            // The extra half step puts the line midway between this node and the next, and its
            // height of one pitch spans the two middles.
            lines.Add(
                Hang(
                    Layers().Skinned(Skins.Raised(Palette.Amber, 4, lip: 0)).Sized(18, NodePitch),
                    branch,
                    position + 1.5f
                )
            );
        }

        var leaves = starType switch
        {
            StarType.Normal => Palette.Green,
            StarType.Nightmare => Palette.Purple,
            _ => Palette.Orange,
        };
        AddChild(
            Layers(
                    Picture("Textures/Upgrade/tree_crown").Tinted(leaves.Lip).Filling(),
                    Picture("Textures/Upgrade/tree_wood").Filling()
                )
                .With([.. lines, .. uiTypeItems, .. uiItems])
                .Sized(PictureSize.X, PictureSize.Y)
        );
    }

    static UpgradeUserData Trees => BaseUserData.Instance.UpgradeUserData;

    public override void LoadData()
    {
        // The nodes must have their data before the selection, because UpdateSelect compares the
        // chosen node with the data each item holds.
        LoadDataEnable();
        HandleOnClick(Trees.GetUpgradeItem(starType, 0));
    }

    protected override void OnEnable() =>
        EventDispatcher.Instance.RegisterListener(EventID.UpgradeStar, HandleUpgradeStar);

    protected override void OnDisable() =>
        EventDispatcher.Instance.RemoveListener(EventID.UpgradeStar, HandleUpgradeStar);

    /// <param name="step">How far up the branch, in nodes from its emblem.</param>
    static T Hang<T>(T widget, int branch, float step)
        where T : Widget
    {
        // Branches count outwards from the middle one: with five, branch 0 is side -2 and branch 4
        // is side 2.
        var side = branch - Branches / 2;
        // Y grows downwards, so a higher step gives a smaller value. Squaring the side lowers the
        // outer branches equally on left and right: side 2 at step 1 lands at x 232 and y 156 + 12
        // - 76 = 92.
        widget.Offset = new Vector2(side * BranchPitch, EmblemsBelowCentre + side * side * Droop - step * NodePitch);
        return widget;
    }

    void LoadDataEnable()
    {
        // Must run in ascending id order, since each node reads the line that the pass before it
        // has just set.
        foreach (var (id, item) in uiItems.Index())
        {
            var node = Trees.GetUpgradeItem(starType, id);
            // The foot of a branch has nothing below it, and testing that first also keeps id 0
            // from reading lines[-1]. With only node 0 bought, lines[0] is active and node 1 is
            // next, while lines[1] is not and node 2 shows no price.
            var isNext = !node.IsUnlocked && (id % BranchLength == 0 || lines[id - 1].Active);
            item.SetData(node, UpgradeScene.CanUpgrade(node, starType), isNext, HandleOnClick);
            // The last node of a branch leads nowhere, so its line stays hidden even when it is
            // bought.
            lines[id].Active = node.IsUnlocked && (id + 1) % BranchLength != 0;
        }
    }

    void HandleUpgradeStar(SceneObject sender, object? argument) => LoadDataEnable();

    void HandleOnClick(UpgradeItem node)
    {
        uiItems.ForEach(item => item.UpdateSelect(node));
        callback(node, starType);
    }
}
