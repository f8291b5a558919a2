/*
 * Keeps a start list and one roster per hook interface, which SceneObject.SyncLife fills through
 * Enlist each time an object goes live. Entries are not withdrawn on disabling; each walk compares
 * liveness and Life instead and drops what is stale. A member's hooks are skipped until Start has
 * begun it.
 */
namespace Bannerkeep.Engine.Scene;

/// <summary>Calls the per-step hooks of live objects, in the order in which they were enabled.</summary>
sealed class HookRunner(World world)
{
    readonly List<SceneObject> starting = [];
    readonly Roster<IUpdatable> updating = new(world, static member => member.Update());
    readonly Roster<IAnimated> animating = new(world, member => member.Animate(world.Clock.Delta));
    readonly Roster<ILateUpdatable> lateUpdating = new(world, static member => member.LateUpdate());

    public void Enlist(SceneObject member)
    {
        if (!member.HasStarted)
            starting.Add(member);
        updating.Enlist(member);
        animating.Enlist(member);
        lateUpdating.Enlist(member);
    }

    public void Start()
    {
        // Indexed because OnStart may enable further objects, which join the list and start in
        // this same pass.
        for (var i = 0; i < starting.Count; i++)
            if (starting[i] is { IsLive: true, HasStarted: false } member)
                member.Begin();
        starting.Clear();
    }

    public void Update() => updating.CallAll();

    public void Animate() => animating.CallAll();

    public void LateUpdate() => lateUpdating.CallAll();

    sealed class Roster<T>(World world, Action<T> hook)
    {
        /// <summary>
        /// Integer division: with 160 entries, 10 gaps stay and the 11th triggers the clean-up.
        /// </summary>
        const int EntriesPerGap = 16;

        readonly List<Entry> entries = [];

        public void Enlist(SceneObject member)
        {
            if (member is T listener)
                entries.Add(new Entry(member, listener, member.Life));
        }

        public void CallAll()
        {
            var gaps = 0;
            // The count is taken beforehand, so members enlisted by a hook wait for the next walk.
            for (int i = 0, count = entries.Count; i < count; i++)
            {
                if (i + Prefetch.Distance < count)
                    Prefetch.Ahead(entries[i + Prefetch.Distance].Member);
                var entry = entries[i];
                // After disabling and re-enabling, the old entry holds Life 1 and the member 2, so
                // only the newer entry calls the hook.
                if (entry.Member is not { IsLive: true } member || member.Life != entry.Life)
                    (entries[i], gaps) = (default, gaps + 1);
                else if (member.HasStarted)
                    Call(entry.Listener);
            }

            // In a large battle someone leaves in every step, and closing up each time would be a second walk.
            if (gaps > entries.Count / EntriesPerGap)
                entries.RemoveAll(static entry => entry.Member is null);
        }

        void Call(T listener)
        {
            try
            {
                hook(listener);
            }
            catch (Exception exception)
            {
                // Caught per listener, so one failure does not keep the rest from their turn.
                world.Report(exception);
            }
        }

        /// <param name="Member">None in a gap.</param>
        readonly record struct Entry(SceneObject? Member, T Listener, int Life);
    }
}
