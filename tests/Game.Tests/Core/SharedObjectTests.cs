/*
 * Checks objects and settings that are shared across the game: scene singletons, pooled nodes, the
 * log and the developer switch. Several tests call Game.Restart or repeat a call, because the
 * rules concern what is left over from before. ArrowPool and Arrow are the smallest pool and item
 * that can show this.
 */
namespace Bannerkeep.Game.Tests.Core;

public sealed class SharedObjectTests : GameTest
{
    [Fact]
    public void The_newest_scene_singleton_wins_and_none_outlives_its_world()
    {
        var older = Game.Add(new ArrowPool());
        var newer = Game.Add(new ArrowPool());
        // Adding the newer pool destroys the node of the older one, so there are never two to
        // choose from.
        Assert.True(older.Node.IsDestroyed);
        Assert.Same(newer, ArrowPool.Instance);

        Game.Restart();
        Assert.False(ArrowPool.IsValidInstance);
    }

    [Fact]
    public void An_object_given_back_twice_is_handed_out_only_once()
    {
        // The pool puts "Arrows/" before the name it is asked for, so the asset is registered
        // under the full path. "Barbed" has no such entry and throws.
        Game.World.Assets.Register("Arrows/Plain", () => new Arrow());
        var pool = Game.Add(new ArrowPool());
        var arrow = pool.Spawn("Plain");

        pool.Despawn(arrow);
        pool.Despawn(arrow);
        Assert.True(arrow.IsDisposed);
        Assert.Equal(["[Pool] Exist in pool"], Game.Errors);

        Assert.Same(arrow, pool.Spawn("Plain"));
        Assert.True(arrow is { IsDisposed: false, IsPushToPool: false, IsLive: true, Name: "Plain" });
        // Had the second return stored the arrow again, this spawn would hand out the same one
        // while it is in use.
        Assert.NotSame(arrow, pool.Spawn("Plain"));
        Assert.Throws<KeyNotFoundException>(() => pool.Spawn("Barbed"));
    }

    [Fact]
    public void The_log_masks_secrets_and_falls_silent_when_switched_off()
    {
        Log.KeepSecret("hunter2");
        Log.Error("token=hunter2");
        Log.SetMode(false);
        Log.Exception(new InvalidOperationException());

        // One entry in all: the secret is masked, and the exception came after the log was
        // switched off.
        Assert.Equal(["token=***"], Game.Errors);
    }

    [Fact]
    public void A_developer_switch_left_in_the_preferences_is_used_once()
    {
        Preferences.Set(KeyDataSaveConstants.TestInitData, 1);
        // The first reload takes the switch out of the preferences, and the second must not turn
        // it off again within the same run.
        GameSetup.Reload();
        GameSetup.Reload();
        Assert.True(GameSetup.IsTest);

        Game.Restart();
        GameSetup.Reload();
        Assert.False(GameSetup.IsTest);
    }

    sealed class ArrowPool() : IPoolObject<ArrowPool, Arrow>("Arrows/");

    sealed class Arrow : Node, IPoolItem
    {
        public bool IsPushToPool { get; set; }
        public bool IsDisposed { get; set; }
    }
}
