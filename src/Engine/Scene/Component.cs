/*
 * Ties a behaviour to one node for good; its own switch and that node's activity together decide
 * whether SyncLife makes it live.
 */
namespace Bannerkeep.Engine.Scene;

/// <summary>A behaviour attached to a node.</summary>
public abstract class Component : SceneObject
{
    Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");
    public override World World => node?.World ?? World.Current;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncLife();
        }
    } = true;

    private protected override bool ShouldBeLive => Enabled && node is { IsActiveInTree: true };

    internal void AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on '{node.Name}'.");

        node = owner;
        SyncLife();
    }

    /// <summary>
    /// Sets only the flag: DestroyTree marks all the node's components before it ends any, so an
    /// OnDestroy hook already sees its siblings as destroyed.
    /// </summary>
    internal void MarkDestroyed() => IsDestroyed = true;
}
