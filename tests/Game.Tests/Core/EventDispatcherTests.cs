/*
 * Checks who hears a posted event when listeners come, go, fail or are registered twice, and when
 * the sender is destroyed. Each test registers on the shared Hub, posts one event and compares
 * what the listeners wrote to heard. The order of the entries matters, since it shows the order of
 * the calls.
 */
namespace Bannerkeep.Game.Tests.Core;

public sealed class EventDispatcherTests : GameTest
{
    const EventID Event = EventID.BackKey;

    readonly List<string> heard = [];

    static EventDispatcher Hub => EventDispatcher.Instance;

    [Fact]
    public void A_post_runs_over_the_listeners_as_they_stood()
    {
        Hub.RegisterListener(Event, Once);
        Hub.RegisterListener(Event, (_, _) => heard.Add("second"));

        EventDispatcher.Post(Event);
        EventDispatcher.Post(Event);

        // In the first post, Once takes itself out and adds another listener, yet "second" is not
        // skipped and "late" is not called. Both changes show in the second post.
        Assert.Equal(["once", "second", "second", "late"], heard);

        void Once(SceneObject sender, object? argument)
        {
            heard.Add("once");
            Hub.RemoveListener(Event, Once);
            Hub.RegisterListener(Event, (_, _) => heard.Add("late"));
        }
    }

    [Fact]
    public void A_failing_listener_is_reported_and_stops_nobody()
    {
        Hub.RegisterListener(Event, (_, _) => throw new InvalidOperationException());
        // Registered after the failing listener, so it is heard only if the post carries on past
        // the exception.
        Hub.RegisterListener(Event, Hear);

        EventDispatcher.Post(Event, "news");

        Assert.Equal(["news"], heard);
        // Tells the base class that one reported fault belongs to this test.
        ExpectedFaults = 1;
    }

    [Fact]
    public void Each_removal_undoes_one_registration()
    {
        Hub.RegisterListener(Event, Hear);
        Hub.RegisterListener(Event, Hear);
        Hub.RemoveListener(Event, Hear);
        EventDispatcher.Post(Event, "news");
        Hub.RemoveListener(Event, Hear);

        // Two registrations less one removal leave one, so the post is heard once.
        Assert.Equal(["news"], heard);
        Assert.Equal(0, Hub.ListenerCount);
    }

    [Fact]
    public void A_destroyed_sender_reaches_nobody()
    {
        Hub.RegisterListener(Event, Hear);
        var sender = Game.World.Root.AddChild(new Node());
        sender.Destroy();

        sender.PostEvent(Event, "news");

        Assert.Empty(heard);
    }

    /// <summary>
    /// A named method, because removal needs a delegate equal to the registered one, which a second
    /// lambda would not be.
    /// </summary>
    void Hear(SceneObject sender, object? argument) => heard.Add($"{argument}");
}
