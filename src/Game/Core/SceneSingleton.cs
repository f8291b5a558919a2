namespace Bannerkeep.Game.Core;

/// <summary>A component of which the scene holds one. A newer one destroys the node of the older.</summary>
/// <remarks>An override of <see cref="OnCreate"/> calls the base first.</remarks>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    static readonly WorldLocal<T?> instance = new(() => null);

    /// <summary>For callers that cannot run without one. Also finds one whose creation hook is yet to run.</summary>
    public static T Instance =>
        instance.Value =
            InstanceOrNull
            ?? World.Current.Root.Find<T>()
            ?? throw new InvalidOperationException($"No {typeof(T).Name} is in the scene.");

    /// <summary>For callers that may run without one. Never searches.</summary>
    public static T? InstanceOrNull => instance.Value.OrNull();

    public static bool IsValidInstance => InstanceOrNull is not null;

    protected override void OnCreate()
    {
        if (InstanceOrNull is { } older && older != this)
            older.Node.Destroy();
        instance.Value = (T)this;
    }
}
