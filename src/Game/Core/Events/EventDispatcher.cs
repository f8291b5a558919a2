namespace Bannerkeep.Game.Core.Events;

/// <summary>Hears an event of the hub: who posted it, and the argument that its <see cref="EventID"/> carries.</summary>
public delegate void EventCallback(SceneObject sender, object? argument);

/// <summary>The hub for events that cross screens. It lives as long as the world does.</summary>
public sealed class EventDispatcher : Component
{
    static readonly WorldLocal<EventDispatcher> instance = new(Create);

    // A list is replaced, never changed, so a post runs over the listeners as they stood when it began.
    readonly Dictionary<EventID, EventCallback[]> listenerDictionary = [];

    EventDispatcher() { }

    public static EventDispatcher Instance => instance.Value;

    /// <summary>How many events have a listener.</summary>
    public int ListenerCount => listenerDictionary.Count;

    /// <summary>Posts for code that is not in the scene, with the hub as the sender.</summary>
    public static void Post(EventID id, object? argument = null) =>
        EventDispatcherExtension.PostEvent(Instance, id, argument);

    public void RegisterListener(EventID id, EventCallback? callback)
    {
        if (callback is null)
            Log.Error($"AddListener, event {id}, callback = null !!");
        else
            listenerDictionary[id] = [.. listenerDictionary.GetValueOrDefault(id, []), callback];
    }

    /// <summary>Undoes one registration of the callback.</summary>
    public void RemoveListener(EventID id, EventCallback? callback)
    {
        if (callback is null)
            Log.Error($"RemoveListener, event {id}, callback = null !!");
        else if (!listenerDictionary.TryGetValue(id, out var listeners))
            Log.Warning($"RemoveListener, event : {id}, no listener found");
        else if (Array.IndexOf(listeners, callback) is >= 0 and var index)
            Replace(id, [.. listeners[..index], .. listeners[(index + 1)..]]);
    }

    /// <summary>Calls the listeners in the order they registered. One that fails does not stop the others.</summary>
    public void PostEvent(SceneObject? sender, EventID id, object? argument = null)
    {
        if (!sender.Exists())
            Log.Error($"PostEvent, event {id}, sender = null !!");
        else if (!listenerDictionary.TryGetValue(id, out var listeners))
            Log.Warning($"PostEvent, event : {id}, no listener for this event");
        else
            foreach (var listener in listeners)
                Call(listener, sender, id, argument);
    }

    public void UpdateBadge(SceneObject sender, BadgeType type, bool isShown) =>
        UpdateBadge(sender, type, isShown ? 1 : 0);

    public void UpdateBadge(SceneObject sender, BadgeType type, int number) =>
        PostEvent(sender, EventID.UpdateBadge, new BadgeData(type, number));

    public void ClearAllListener() => listenerDictionary.Clear();

    /// <summary>Drops the listeners whose owners were destroyed without removing them.</summary>
    public void RemoveRedundancies()
    {
        foreach (var (id, listeners) in listenerDictionary.ToList())
            Replace(id, Array.FindAll(listeners, listener => listener.Target is not SceneObject { IsDestroyed: true }));
    }

    static EventDispatcher Create()
    {
        var node = new Node(nameof(EventDispatcher)) { SurvivesSceneLoads = true };
        return World.Current.Root.AddChild(node).Add(new EventDispatcher());
    }

    void Call(EventCallback listener, SceneObject sender, EventID id, object? argument)
    {
        try
        {
            listener(sender, argument);
        }
        catch (Exception failure)
        {
            Log.Warning($"Error when PostEvent : {id}, message : {failure.Message}");
            World.Report(failure);
        }
    }

    void Replace(EventID id, EventCallback[] listeners)
    {
        if (listeners.Length > 0)
            listenerDictionary[id] = listeners;
        else
            listenerDictionary.Remove(id);
    }
}
