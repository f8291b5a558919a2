/*
 * Checks which clip event names the listener turns into an AnimationEventType and relays, by
 * playing a one-second clip with a single event at its middle.
 */
namespace Bannerkeep.Game.Tests.Gameplay.Units;

public sealed class AnimationEventTests : ArenaTest
{
    [Theory]
    [InlineData("Shoot", AnimationEventType.Shoot)]
    [InlineData("Hit", AnimationEventType.Hit)]
    [InlineData("ActivateEffect", AnimationEventType.None)]
    [InlineData("ActivateAdditionalEffect", AnimationEventType.None)]
    [InlineData("NewEvent", AnimationEventType.NewEvent)]
    [InlineData("Idle", null)]
    [InlineData("MeleeAttack", null)]
    [InlineData("RangeAttack", null)]
    [InlineData("Die", null)]
    [InlineData("6", null)]
    [InlineData("shoot", null)]
    public void Only_the_events_that_a_clip_may_call_are_passed_on(string name, AnimationEventType? heard)
    {
        var clip = new Clip("swing", 1) { Events = [new(0.5f, name)] };
        var animator = arena.Game.Add(new Animator(new Dictionary<string, Clip> { ["swing"] = clip }, "swing"));
        var listener = animator.Node.Add(new AnimationEventListener(animator));
        List<AnimationEventType> relayed = [];
        listener.OnTriggerAnimation += relayed.Add;

        arena.Advance(1);

        // A null expectation means silence, which differs from None, a value that is relayed. The
        // number "6" and the lower-case "shoot" must stay silent, so lenient enum parsing would
        // fail here.
        Assert.Equal(heard is { } type ? [type] : [], relayed);
    }
}
