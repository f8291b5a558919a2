namespace Bannerkeep.Game.Core;

/// <summary>Hands out instances of the templates below one resource path, and takes them back for reuse.</summary>
/// <typeparam name="A">The concrete pool.</typeparam>
/// <typeparam name="T">The node, or the component on it, that callers work with.</typeparam>
/// <param name="resourcePath">Put before a template's name as it stands, so it ends with a slash.</param>
public abstract class IPoolObject<A, T>(string resourcePath) : SceneSingleton<A>
    where A : IPoolObject<A, T>
    where T : SceneObject
{
    Pool SpawnPool => field ??= Node.Add(new Pool());

    /// <exception cref="KeyNotFoundException">No template has that name.</exception>
    public T Spawn(string name)
    {
        if (!SpawnPool.Knows(name))
            Preload(name);

        var spawned = SpawnPool.Spawn(name).Require<T>();
        MarkPooled(spawned, false);
        return spawned;
    }

    public B? Spawn<B>(string name)
        where B : class => Spawn(name) as B;

    public B? Spawn<B>(Template template)
        where B : class
    {
        SpawnPool.Register(template);
        return Spawn<B>(template.Name);
    }

    public void Despawn(T? item)
    {
        if (!item.Exists())
            return;

        if (item is IPoolItem { IsPushToPool: true })
        {
            Log.Error("[Pool] Exist in pool");
            return;
        }

        MarkPooled(item, true);
        SpawnPool.Despawn(item is Component component ? component.Node : (Node)(SceneObject)item);
    }

    /// <summary>Makes a template known to the pool; null when there is none of that name.</summary>
    public Template? Preload(string name)
    {
        var template = World.Assets.Template(resourcePath + name);
        if (template is not null)
            SpawnPool.Register(template);
        return template;
    }

    static void MarkPooled(T item, bool isPooled)
    {
        if (item is IPoolItem aware)
            aware.IsPushToPool = aware.IsDisposed = isPooled;
    }
}
