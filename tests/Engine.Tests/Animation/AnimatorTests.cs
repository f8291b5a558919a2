/*
 * Checks cross-fades and clip events together: each test fades the animator from a looping idle to
 * a 0.6-second attack, advances the world, and reads the current tag or the Hit events that the
 * constructor sends to Journal.
 */
namespace Bannerkeep.Engine.Tests.Animation;

public class AnimatorTests : WorldTest
{
    const float Fade = 0.15f;

    readonly Animator animator;

    public AnimatorTests()
    {
        Clip[] clips =
        [
            new("idle", 1) { Loops = true, Tag = "idle" },
            new("attack", 0.6f) { Tag = "attack", Events = [new ClipEvent(0.3f, "Hit")] },
        ];
        animator = Live().Add(new Animator(clips.ToDictionary(clip => clip.Name), "idle"));
        animator.EventReached += Journal.Add;
    }

    [Fact]
    public void The_old_state_counts_until_the_fade_is_over()
    {
        animator.CrossFade("attack", Fade);

        Steps(8);
        Assert.Equal("idle", animator.Current.Tag);
        Steps(1);
        Assert.Equal("attack", animator.Current.Tag);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(60, 1)]
    public void A_blow_lands_once_however_fast_the_clip_runs(float speed, int blows)
    {
        // At speed 60 the attack is over in 0.01 seconds, so its event at 0.3 has to be noticed
        // although time jumps far past it.
        animator.Speed = speed;
        animator.CrossFade("attack", Fade);

        World.Advance(3);

        Assert.Equal(blows, Journal.Count);
    }

    [Fact]
    public void A_swing_that_is_fading_out_does_not_land()
    {
        animator.CrossFade("attack", Fade);
        World.Advance(0.25f);

        // The swing stands at 0.25 here and would pass Hit at 0.3 while its 0.15 fade-out is still
        // running.
        animator.CrossFade("idle", Fade);
        World.Advance(1);

        Assert.Empty(Journal);
    }
}
