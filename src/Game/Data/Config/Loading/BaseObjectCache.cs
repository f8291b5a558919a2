/*
 * Loads single resources or whole folders through assets and keeps the results by path, in one map
 * for each form. Both public methods look in their map first and otherwise go through Load, which
 * checks the path, catches exceptions and stores the result. The isCache flag decides only whether
 * a fresh result is stored; a path already known is answered from its map either way.
 */
namespace Bannerkeep.Game.Data.Config.Loading;

/// <summary>Remembers what each resource path loaded, and turns a failed load into a log line.</summary>
public sealed class BaseObjectCache(Assets assets)
{
    readonly Dictionary<string, object> mapObjectCache = [];
    readonly Dictionary<string, object[]> mapObjectsCache = [];

    public T? GetDataFromResources<T>(string? path, bool isCache)
        where T : class =>
        path is not null && mapObjectCache.TryGetValue(path, out var known)
            ? known as T
            : Load(path, LoadOne<T>, isCache ? mapObjectCache : null) as T;

    public T[]? GetAllDataFromResources<T>(string? path, bool isCache)
        where T : class
    {
        // The null test comes first because a dictionary throws on a null key; Load then logs the
        // missing path.
        var all =
            path is not null && mapObjectsCache.TryGetValue(path, out var known)
                ? known
                : Load(path, LoadFolder<T>, isCache ? mapObjectsCache : null);
        // Copies into a new array, so callers cannot alter the cached one.
        return all?.OfType<T>().ToArray();
    }

    public void ClearCache()
    {
        mapObjectCache.Clear();
        mapObjectsCache.Clear();
    }

    object? LoadOne<T>(string path)
        where T : class
    {
        if (typeof(T) == typeof(Sprite))
            return assets.Sprite(path);

        return typeof(T) == typeof(Template) ? assets.Template(path) : assets.Load<T>(path);
    }

    /// <summary>
    /// The spreads run the enumeration to its end here, inside Load's try, so an error halfway
    /// through a folder is caught there.
    /// </summary>
    object[] LoadFolder<T>(string folder)
        where T : class =>
        typeof(T) == typeof(Sprite)
            ? [.. assets.Index.Below(folder, ".svg").Select(file => assets.Sprite(file.Path)).OfType<Sprite>()]
            : [.. assets.LoadAll<T>(folder)];

    static T? Load<T>(string? path, Func<string, T?> load, Dictionary<string, T>? cache)
        where T : class
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Error("[Data] Get data from resources path null");
            return null;
        }

        try
        {
            var loaded = load(path);
            // A null result is not stored, so the next call tries again; an empty folder's array
            // is stored.
            if (loaded is not null)
                cache?[path] = loaded;
            return loaded;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Log.Error($"[LocalData] Path: {path}");
            return null;
        }
    }
}
