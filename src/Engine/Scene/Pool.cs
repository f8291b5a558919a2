namespace Bannerkeep.Engine.Scene;

/// <summary>Reuses the instances of templates. They live under the pool's node, and so die with its scene.</summary>
public sealed class Pool : Component
{
    readonly Dictionary<string, Shelf> shelves = new(StringComparer.OrdinalIgnoreCase);

    public void Register(Template template) => shelves.TryAdd(template.Name, new Shelf(this, template));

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
        if (instance.Home is not { } shelf || shelf.Pool != this)
        {
            instance.Destroy();
            return;
        }

        instance.Active = false;
        instance.SetParent(Node);
        if (!instance.IsResting)
            shelf.Spares.Enqueue(instance);
        instance.IsResting = true;
    }

    static Node? TakeSpare(Shelf shelf)
    {
        while (shelf.Spares.TryDequeue(out var spare))
        {
            spare.IsResting = false;
            if (spare.Exists())
                return spare;
        }
        return null;
    }

    static Node Build(Shelf shelf)
    {
        var instance = shelf.Template.Build();
        shelf.Placement = (instance.LocalPosition, instance.LocalRotation, instance.LocalScale);
        instance.Home = shelf;
        return instance;
    }

    internal sealed class Shelf(Pool pool, Template template)
    {
        public Pool Pool => pool;
        public Template Template => template;
        public Queue<Node> Spares { get; } = [];
        public (Vector3, Quaternion, Vector3) Placement { get; set; }
    }
}
