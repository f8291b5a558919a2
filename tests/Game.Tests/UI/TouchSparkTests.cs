/*
 * Checks how touch sparks are reused: a touch takes a spark, which rests after ten seconds of play
 * and can then be shown again. Sparks also finds inactive ones, so resting sparks are counted.
 */
namespace Bannerkeep.Game.Tests.UI;

public sealed class TouchSparkTests : ScreenTest
{
    static readonly Vector2 Corner = new(4, 4);

    List<DestroyEffectTouch> Sparks => Game.World.Root.FindAll<DestroyEffectTouch>(includeInactive: true);

    [Fact]
    public void A_spark_stays_taken_for_ten_seconds_of_play_and_is_then_shown_again()
    {
        Touch();
        Game.Advance(5);
        Touch();
        Assert.Equal([true, true], Sparks.Select(spark => spark.Active));

        // The first spark is now 10.5 seconds old and has gone to rest, while the second is at
        // 5.5.
        Game.Advance(5.5f);
        Assert.Equal([false, true], Sparks.Select(spark => spark.Active));
        var first = Sparks[0];
        Touch();

        Assert.Equal([true, true], Sparks.Select(spark => spark.Active));
        Assert.Same(first, Sparks[0]);
    }

    [Fact]
    public void A_spark_shown_during_a_pause_waits_for_play_to_go_on()
    {
        Time.Scale = 0;
        Touch();
        // With the scale at zero these twenty seconds add no play time.
        Game.Advance(20);
        Assert.True(Assert.Single(Sparks).Active);

        Time.Scale = 1;
        Game.Advance(10.5f);
        Assert.False(Assert.Single(Sparks).Active);
    }

    [Fact]
    public void A_spark_cut_short_is_thrown_away_and_not_shown_again()
    {
        Touch();
        var cut = Assert.Single(Sparks);
        Game.Advance(1);

        // Switching a spark off from outside ends it early, and such a spark must not be reused.
        cut.Active = false;
        Touch();

        Assert.True(cut.IsDestroyed);
        Assert.NotSame(cut, Assert.Single(Sparks));
    }

    void Touch()
    {
        Game.World.Pointer.Click(Corner);
        // Runs a frame so that the click is handled before the test looks at the sparks.
        Game.Step();
    }
}
