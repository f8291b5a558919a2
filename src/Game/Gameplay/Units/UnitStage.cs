namespace Bannerkeep.Game.Gameplay.Units;

/// <summary>All that units need around them: the registry, the three pools and the floating numbers.</summary>
/// <remarks>There is one at a time. It dies, with everything spawned on it, when its screen does or another opens.</remarks>
public static class UnitStage
{
    const int MaxFloatingTexts = 24;

    /// <summary>Builds a stage, which takes over when it is added to a live node.</summary>
    public static Node Create()
    {
        var stage = new Node(nameof(UnitStage));
        stage.Add(new UnitManager());
        stage.Add(new UnitPool());
        stage.Add(new EffectPool());
        stage.Add(new BulletPool());
        stage.Add(new UnitSkinService());
        stage.Add(new HUDTextManager(stage.AddChild(new FloatingTexts(MaxFloatingTexts))));
        return stage;
    }

    /// <summary>Makes sure that the present stage lies under a live node. A screen calls it each time it is shown.</summary>
    public static UnitManager Open(Node parent) =>
        UnitManager.InstanceOrNull is { } present && present.Node.IsUnder(parent)
            ? present
            : parent.AddChild(Create()).Require<UnitManager>();
}
