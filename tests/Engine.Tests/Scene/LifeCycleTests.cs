/*
 * Checks the life of nodes and components: the order of hooks, switching on and off, failures,
 * scene loads, pooling, transforms, and state and randomness per world. Probe is the measuring
 * tool of the hook tests, writing a line to Journal for each hook and then running an optional
 * action, so that a test can misbehave from inside a hook. Tests that care about later events
 * clear the journal once their setup is done.
 */
namespace Bannerkeep.Engine.Tests.Scene;

public class LifeCycleTests : WorldTest
{
    [Fact]
    public void A_tree_sleeps_until_attached_and_starts_before_its_first_update()
    {
        var tree = new Node();
        tree.Add(new Probe("a", Journal));
        tree.AddChild(new Node()).Add(new Probe("b", Journal));
        Assert.Empty(Journal);

        World.Root.AddChild(tree);
        World.Step();
        tree.Destroy();

        // Creation and enabling go component by component down the tree, while every start comes
        // before the first update and every disable before the first destroy.
        Assert.Equal(
            "a create, a enable, b create, b enable, a start, b start, a update, b update, a disable, b disable, a destroy, b destroy",
            string.Join(", ", Journal)
        );
        Assert.False(tree.Exists());
    }

    [Fact]
    public void Deactivating_from_a_disable_hook_disables_everything_once()
    {
        var node = Live();
        // The hook switches the same node off again while that is already under way, and b's hook
        // destroys its own node during the walk. Neither may repeat an entry or keep c from being
        // reached.
        node.Add(new Probe("a", Journal) { Disabled = () => node.Active = false });
        var child = node.AddChild(new Node());
        child.Add(new Probe("b", Journal) { Disabled = child.Destroy });
        node.AddChild(new Node()).Add(new Probe("c", Journal));
        Journal.Clear();

        node.Active = false;

        Assert.Equal(["a disable", "b disable", "b destroy", "c disable"], Journal);
    }

    [Fact]
    public void An_object_switched_off_and_on_is_still_updated_once_a_step()
    {
        var node = Live();
        node.Add(new Probe("a", Journal));
        World.Step();
        (node.Active, node.Active) = (false, true);
        Journal.Clear();

        World.Step();

        // A second entry would mean that switching on had registered the component twice. The list
        // also shows that start does not run again.
        Assert.Equal(["a update"], Journal);
    }

    [Fact]
    public void A_failing_hook_is_counted_and_stops_no_other()
    {
        Live().Add(new Probe("a", Journal) { Updated = () => throw new InvalidOperationException() });
        Live().Add(new Probe("b", Journal));

        Steps(2);

        // The probe throws in both steps, so it stays in the update list after its first failure
        // and counts one fault per step.
        Assert.Equal(2, World.FaultCount);
        Assert.Equal(2, Journal.Count(entry => entry == "b update"));
    }

    [Fact]
    public void A_scene_arrives_a_step_later_and_replaces_all_that_is_not_kept()
    {
        var (kept, dropped) = (Live(), Live());
        kept.SurvivesSceneLoads = true;
        World.Scenes.Register("Home", () => new Node());

        Assert.False(World.Scenes.Load("Nowhere", additive: false));
        Assert.True(World.Scenes.Load("Home", additive: false));
        // Load only accepts the request; the old nodes live until the next step makes the change.
        Assert.True(dropped.Exists());
        World.Step();

        // The scene's node was created without a name, so Home comes from the registration.
        Assert.Equal([kept.Name, "Home"], World.Root.Children.Select(node => node.Name));
    }

    [Fact]
    public void A_pool_hands_back_a_returned_instance_placed_afresh()
    {
        var pool = Live().Add(new Pool());
        pool.Register(new Template("Arrow", () => new Node()));
        var arrow = pool.Spawn("Arrow");
        arrow.LocalScale = new Vector3(3);

        pool.Despawn(arrow);
        // Returned twice on purpose: if the pool stored it twice, the second Spawn below would
        // hand out the same arrow again.
        pool.Despawn(arrow);

        Assert.Same(arrow, pool.Spawn("Arrow"));
        Assert.Equal(Vector3.One, arrow.LocalScale);
        Assert.NotSame(arrow, pool.Spawn("Arrow"));
        Assert.Throws<KeyNotFoundException>(() => pool.Spawn("Spear"));
    }

    [Fact]
    public void A_child_follows_its_parent_turning_and_scaling()
    {
        var parent = Live();
        var child = parent.AddChild(new Node { LocalPosition = Vector3.UnitZ });
        Assert.Equal(Vector3.UnitZ, child.Position);

        (parent.Rotation, parent.LocalScale) = (Rotations.Yaw(90), new Vector3(2));

        // The yaw turns the child's z offset to x and the scale doubles it. Sine and cosine are
        // not exact in floating point, so a small distance is allowed.
        Assert.True(Vector3.Distance(new Vector3(2, 0, 0), child.Position) < 1e-5);
    }

    [Fact]
    public void World_state_does_not_reach_the_next_world()
    {
        var score = new WorldLocal<int>(() => 0);
        score.Value = 7;

        using var next = new World(World.Assets.Index, new Ports(), seed: 1);

        // The value is kept per world and read from the newest one, where the factory supplies 0
        // again.
        Assert.Equal(0, score.Value);
    }

    [Fact]
    public void A_seed_replays_whatever_the_looks_draw_and_another_seed_does_not()
    {
        // Three extra cosmetic draws per call must leave the path unchanged, since they come from
        // a separate generator. The second check proves that the path depends on the seed at all.
        Assert.Equal(Play(seed: 5, sparks: 0), Play(seed: 5, sparks: 3));
        Assert.NotEqual(Play(seed: 5, sparks: 0), Play(seed: 6, sparks: 0));

        Vector3 Play(int seed, int sparks)
        {
            using var world = new World(World.Assets.Index, new Ports(), seed);
            var walker = world.Root.AddChild(new Node());
            walker.CallEvery(0.1f, Wander, firstAfter: 0);
            world.Advance(5);
            return walker.Position;

            void Wander()
            {
                for (var i = 0; i < sparks; i++)
                    _ = world.CosmeticRandom.Value;
                walker.MoveTo(walker.Position + new Vector3(world.Random.Range(-1f, 1f)), 0.05f);
            }
        }
    }

    /// <summary>
    /// Turns each hook into a journal entry made of the probe's name and the hook, which is what
    /// the tests compare.
    /// </summary>
    sealed class Probe(string name, List<string> journal) : Component, IUpdatable
    {
        public Action? Disabled { get; init; }
        public Action? Updated { get; init; }

        public void Update() => Note("update", Updated);

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnDisable() => Note("disable", Disabled);

        protected override void OnDestroy() => Note("destroy");

        void Note(string hook, Action? then = null)
        {
            // Written before the action runs, so that a hook that throws still leaves its entry,
            // and entries caused by the action come after it.
            journal.Add($"{name} {hook}");
            then?.Invoke();
        }
    }
}
