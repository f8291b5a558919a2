namespace Bannerkeep.Engine.Scene;

/// <summary>Loads scenes by name. A scene is a template whose root bears that name; it arrives in the next step.</summary>
public sealed class SceneLoader(World world)
{
    readonly Dictionary<string, Template> scenes = [];
    readonly Queue<(Template Scene, bool Additive, Action<Node?>? OnLoaded)> pending = [];

    public IEnumerable<string> Names => scenes.Keys;

    public void Register(string name, Func<Node> build) => scenes[name] = new Template(name, build);

    public Template? Find(string name) => scenes.GetValueOrDefault(name);

    /// <summary>Asks for a scene, and answers false when there is none of that name.</summary>
    /// <param name="additive">When false, the scene replaces all that does not survive scene loads.</param>
    /// <param name="onLoaded">Receives the live root, or null when building the scene failed.</param>
    public bool Load(string name, bool additive, Action<Node?>? onLoaded = null)
    {
        if (Find(name) is not { } scene)
            return false;

        pending.Enqueue((scene, additive, onLoaded));
        return true;
    }

    internal void CompleteLoads()
    {
        for (var waiting = pending.Count; waiting > 0; waiting--)
            Complete(pending.Dequeue());
    }

    void Complete((Template Scene, bool Additive, Action<Node?>? OnLoaded) load)
    {
        if (!load.Additive)
            foreach (var node in world.Root.Children.Where(node => !node.SurvivesSceneLoads).ToList())
                node.Destroy();

        Node? root = null;
        world.Guard(() => root = world.Root.AddChild(load.Scene.Build()));
        world.Guard(() => load.OnLoaded?.Invoke(root));
    }
}
