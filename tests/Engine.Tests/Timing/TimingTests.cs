/*
 * Checks routines, delayed calls and tweens by stepping a fresh world by hand and looking at what
 * has run. Each test starts its work on a node from Live, moves time with Steps or World.Advance,
 * and then reads Journal or a captured local. Time passes only through those calls, so the tests
 * can name the exact step at which something happens. The numbers rest on 60 steps to a second.
 */
namespace Bannerkeep.Engine.Tests.Timing;

public class TimingTests : WorldTest
{
    /// <summary>
    /// At scale 3 a scaled second is over in a third of the steps, 60 / 3 = 20. At scale 0 a scaled
    /// wait gets no nearer its end, hence null, while a real second still takes 60.
    /// </summary>
    [Theory]
    [InlineData(1, false, 60)]
    [InlineData(3, false, 20)]
    [InlineData(0, true, 60)]
    [InlineData(0, false, null)]
    public void A_second_takes_its_steps_by_the_clock_it_waits_on(float scale, bool real, int? steps)
    {
        World.Clock.Scale = scale;
        int? resumedAt = null;

        Live().Run(Waiting());
        Steps(200);

        Assert.Equal(steps, resumedAt);

        IEnumerator<Wait> Waiting()
        {
            yield return real ? Wait.RealSeconds(1) : Wait.Seconds(1);
            resumedAt = Time.StepCount;
        }
    }

    [Fact]
    public void Waiting_a_new_random_delay_each_time_keeps_nothing_back()
    {
        var resumed = 0;
        Live().Run(Pacing());
        // Lets one-time allocations happen before the measuring starts.
        Steps(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Steps(6000);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // A wait kept for each distinct delay would take hundreds of kilobytes here.
        Assert.InRange(resumed, 2000, 6000);
        Assert.InRange(allocated, 0, 1024);

        IEnumerator<Wait> Pacing()
        {
            while (true)
            {
                resumed++;
                // A delay of at most 0.05 s is at most 3 steps, so 6000 steps must resume the
                // routine at least 2000 times.
                yield return Wait.Seconds(World.Random.Range(0f, 0.05f));
            }
        }
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_can_wait_for_another()
    {
        var node = Live();
        node.Run(Outer());
        // No step has run yet. Outer starts Inner while working out its own first wait, so both
        // entries are there at once.
        Assert.Equal(["outer", "inner"], Journal);

        Steps(3);

        Assert.Equal(["outer", "inner", "inner done", "outer done"], Journal);

        IEnumerator<Wait> Outer()
        {
            Journal.Add("outer");
            yield return Wait.For(node.Run(Inner()));
            Journal.Add("outer done");
        }

        IEnumerator<Wait> Inner()
        {
            Journal.Add("inner");
            yield return Wait.EndOfStep;
            Journal.Add("inner done");
        }
    }

    [Fact]
    public void Deactivation_ends_routines_and_calls_but_a_call_made_while_inactive_fires()
    {
        var node = Live();
        // A thousand one-step waits outlast the 120 steps of the advance, so the routine can have
        // stopped only through the deactivation.
        var routine = node.Run(Enumerable.Repeat(Wait.NextStep, 1000).GetEnumerator());
        node.CallAfter(1, Note("before"));

        node.Active = false;
        node.CallAfter(1, Note("after"));
        World.Advance(2);

        Assert.False(routine.IsRunning);
        Assert.Equal(["after"], Journal);
    }

    [Fact]
    public void Calls_due_together_fire_in_order_and_an_earlier_one_can_cancel_a_later()
    {
        var node = Live();
        // Kept in a local because CancelCalls is given the delegate itself, and a second
        // Note("tick") would be a different one.
        var tick = Note("tick");
        node.CallAfter(1, () => node.CancelCalls(tick));
        node.CallEvery(0.25f, tick, firstAfter: 0.25f);

        World.Advance(2);

        // Ticks fall at 0.25, 0.5 and 0.75. At 1 the cancelling call and the fourth tick are due
        // together, and the cancelling call, made first, goes first.
        Assert.Equal(3, Journal.Count);
    }

    [Fact]
    public void A_tween_runs_on_a_hidden_object_and_ends_exactly()
    {
        var (node, fill) = (Live(), 1f);
        Tween.Value(node, 1, 0, 0.7f, value => fill = value).Then(Note("done"));
        node.Active = false;

        // 0.7 s is 42 steps, so after 41 the tween must still be under way.
        Steps(41);
        Assert.Empty(Journal);
        Steps(1);

        Assert.Equal(0, fill);
        Assert.Equal(["done"], Journal);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_killed_tween_calls_back_only_when_told_to_complete(bool complete, int callbacks)
    {
        var node = Live();
        node.MoveTo(Vector3.One, 1).Then(Note("done"));

        Tween.KillAll(node, complete);
        World.Advance(2);

        Assert.Equal(callbacks, Journal.Count);
        // Completing puts the node on its target (1, 1, 1). A plain kill leaves it at zero, as no
        // step ran before it.
        Assert.Equal(new Vector3(callbacks), node.Position);
    }
}
