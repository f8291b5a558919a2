namespace Bannerkeep.Game.UI.Stack;

/// <summary>Receives a scene's live root, or null when the scene could not be had.</summary>
public delegate void OnLoadedDelegate(KqRoot? root);

/// <summary>Loads screens by name, at most one copy of each. Every request is answered, also one that fails.</summary>
public static class KqApplication
{
    static readonly WorldLocal<Dictionary<string, OnLoadedDelegate?>> m_OnLoaded = new(() => []);

    /// <param name="isAdditive">When false, the scene replaces all that does not survive scene loads.</param>
    public static void LoadLevel(string sceneName, bool isAdditive = false, OnLoadedDelegate? onLoaded = null)
    {
        if (!m_OnLoaded.Value.TryAdd(sceneName, onLoaded))
        {
            World.Current.Ports.Log.Write(LogLevel.Warning, "Loaded this scene before. Please check again.");
            onLoaded?.Invoke(null);
        }
        else if (!World.Current.Scenes.Load(sceneName, isAdditive, Arrive))
        {
            Arrive(null);
        }

        void Arrive(Node? node)
        {
            if (node is KqRoot { IsDestroyed: false } root)
            {
                root.Announce();
                return;
            }

            node?.Destroy();
            m_OnLoaded.Value.Remove(sceneName);
            World.Current.Ports.Log.Write(LogLevel.Error, $"Can't open the scene {sceneName}.");
            onLoaded?.Invoke(null);
        }
    }

    /// <param name="forget">Frees the name first, since the callback may ask for the same scene again.</param>
    public static void OnLoaded(KqRoot root, bool forget = false)
    {
        var callback = m_OnLoaded.Value.GetValueOrDefault(root.Name);
        if (forget)
            OnUnloaded(root);
        callback?.Invoke(root);
    }

    public static void OnUnloaded(KqRoot root) => m_OnLoaded.Value.Remove(root.Name);
}
