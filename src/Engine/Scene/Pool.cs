namespace Bannerkeep.Engine.Scene;

/// <summary>Reuses the instances of templates. They live under the pool's node, and so die with its scene.</summary>
public sealed class Pool : Component
{
    readonly Dictionary<string, Shelf> shelves = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<Node, Shelf> homes = [];
    readonly HashSet<Node> resting = [];
    int forgetAt;

    public void Register(Template template) => shelves.TryAdd(template.Name, new Shelf(template));

    public bool Knows(string name) => shelves.ContainsKey(name);

    /// <summary>Hands out an active instance of a registered template, placed as the template places it.</summary>
    public Node Spawn(string name)
    {
        if (!shelves.TryGetValue(name, out var shelf))
            throw new KeyNotFoundException($"The pool '{Node.Name}' has no template '{name}'.");

        var instance = TakeSpare(shelf) ?? Build(shelf);
        (instance.LocalPosition, instance.LocalRotation, instance.LocalScale) = shelf.Placement;
        instance.SetParent(Node);
        instance.Active = true;
        return instance;
    }

    /// <summary>Takes an instance back. One that never came from this pool is destroyed.</summary>
    public void Despawn(Node instance)
    {
        if (!homes.TryGetValue(instance, out var shelf))
        {
            instance.Destroy();
            return;
        }

        instance.Active = false;
        instance.SetParent(Node);
        if (resting.Add(instance))
            shelf.Spares.Enqueue(instance);
    }

    Node? TakeSpare(Shelf shelf)
    {
        while (shelf.Spares.TryDequeue(out var spare))
        {
            resting.Remove(spare);
            if (spare.Exists())
                return spare;
            homes.Remove(spare);
        }
        return null;
    }

    Node Build(Shelf shelf)
    {
        if (homes.Count >= forgetAt)
            ForgetDestroyed();

        var instance = shelf.Template.Build();
        shelf.Placement = (instance.LocalPosition, instance.LocalRotation, instance.LocalScale);
        homes[instance] = shelf;
        return instance;
    }

    // Instances that were lent to a screen die with it and never come back.
    void ForgetDestroyed()
    {
        foreach (var lent in homes.Keys)
            if (lent.IsDestroyed)
                homes.Remove(lent);
        forgetAt = 2 * homes.Count;
    }

    sealed class Shelf(Template template)
    {
        public Template Template => template;
        public Queue<Node> Spares { get; } = [];
        public (Vector3, Quaternion, Vector3) Placement { get; set; }
    }
}
