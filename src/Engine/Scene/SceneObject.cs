namespace Bannerkeep.Engine.Scene;

/// <summary>What nodes and components share: a life cycle, routines and delayed calls.</summary>
/// <remarks>
/// An object sleeps until it is first active in a world. It is then created and enabled at once, and started before
/// its first update. Disabling it ends its routines and pending calls.
/// </remarks>
public abstract partial class SceneObject
{
    bool created;

    public abstract World World { get; }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }
    public bool IsDestroyed { get; private protected set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Counts the enablings, so that a list can tell a stale entry from the present one.</summary>
    internal int Life { get; private set; }

    private protected abstract bool ShouldBeLive { get; }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Runs whichever hooks bring the object in line with its place in the tree. Hooks may re-enter.</summary>
    internal void SyncLife()
    {
        if (ShouldBeLive && !created)
        {
            created = true;
            Call(static self => self.OnCreate());
        }

        if (ShouldBeLive == IsLive)
            return;

        IsLive = !IsLive;
        if (IsLive)
        {
            Life++;
            World.Hooks.Enlist(this);
            Call(static self => self.OnEnable());
            return;
        }

        StopAllRoutines();
        CancelAllCalls();
        Call(static self => self.OnDisable());
    }

    internal void Begin()
    {
        HasStarted = true;
        Call(static self => self.OnStart());
    }

    internal void End()
    {
        StopAllRoutines();
        CancelAllCalls();
        if (created)
            Call(static self => self.OnDestroy());
    }

    void Call(Action<SceneObject> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            World.Report(exception);
        }
    }
}
