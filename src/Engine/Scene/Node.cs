namespace Bannerkeep.Engine.Scene;

/// <summary>A named place in the scene graph. A tree is built detached, and comes to life when added to a world.</summary>
public partial class Node(string name = "") : SceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    World? world;
    bool isRoot;
    bool isDying;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public override World World => world ?? World.Current;

    /// <summary>The node's own switch. Flipping it runs the hooks of the whole subtree before returning.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this node and all above it are active and in a world.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>Spares a top-level node when a scene is loaded in place of the others.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || !Parent.children.Remove(this))
                return;

            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>Where a pool keeps this node between two uses, if one built it.</summary>
    internal Pool.Shelf? Home { get; set; }
    internal bool IsResting { get; set; }

    private protected override bool ShouldBeLive => IsActiveInTree;

    internal static Node RootOf(World world) =>
        new("Root")
        {
            world = world,
            isRoot = true,
            IsActiveInTree = true,
        };

    /// <summary>Attaches a component and hands it back.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Makes a node the last child, keeping its local placement, and hands it back.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node under another, or out of the world, keeping its local placement.</summary>
    public void SetParent(Node? parent)
    {
        if (parent == Parent || isDying)
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"'{Name}' cannot be put under itself.");

        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        InvalidatePlacement();
        RefreshActivity();
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Disables and then destroys the node with all that is on and below it.</summary>
    public void Destroy()
    {
        if (isDying)
            return;

        isDying = true;
        RefreshActivity();
        Parent?.children.Remove(this);
        Parent = null;
        DestroyTree();
    }

    public override string ToString() => Parent is { isRoot: false } ? $"{Parent}/{Name}" : Name;

    void DestroyTree()
    {
        isDying = IsDestroyed = true;
        foreach (var component in components)
            component.MarkDestroyed();

        End();
        for (var i = 0; i < components.Count; i++)
            components[i].End();
        foreach (var child in children.ToArray())
            if (!child.IsDestroyed)
                child.DestroyTree();
    }

    // The whole subtree knows its new state before the first hook runs, so a hook may rely on any of its relatives.
    void RefreshActivity()
    {
        if (MarkActivity())
            SyncTree();
    }

    bool MarkActivity()
    {
        var active = Active && !isDying && (isRoot || Parent is { IsActiveInTree: true });
        if (active == IsActiveInTree)
            return false;

        IsActiveInTree = active;
        world ??= Parent?.world;
        foreach (var child in children)
            child.MarkActivity();
        return true;
    }

    void SyncTree()
    {
        SyncLife();
        for (var i = 0; i < components.Count; i++)
            components[i].SyncLife();

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Active || child.IsLive)
                child.SyncTree();

            // A hook has moved or destroyed siblings. Syncing twice is harmless, so start over.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
