namespace Bannerkeep.Game.Core.Events;

/// <summary>Lets any object of the scene post to the hub in its own name.</summary>
public static class EventDispatcherExtension
{
    /// <summary>Silently does nothing for a destroyed sender.</summary>
    public static void PostEvent(this SceneObject? sender, EventID id, object? argument = null)
    {
        if (sender.Exists())
            EventDispatcher.Instance.PostEvent(sender, id, argument);
    }
}
