/*
 * Checks how clip text becomes bone poses: inheritance between sets, repeating motion, and the
 * line number in error messages. A test hands its text to Read, which writes it into the content
 * folder and builds a library from the world's index. It then looks up a set, a clip in that set,
 * and samples a bone at a time.
 */
namespace Bannerkeep.Engine.Tests.Animation;

public sealed class ClipLibraryTests : ContentTest
{
    [Fact]
    public void An_inherited_clip_keeps_its_timing_and_takes_the_poses_of_the_set_that_inherits_it()
    {
        var library = Read(
            """
            set base
            pose raised arm=-90,0,0
            clip attack 1 tag=attack
            event .3 Hit
            key 0
            key .5 linear raised arm+0,10,0
            key 1 .. leg@0,1,0

            set axe from=base
            pose raised arm=-170,0,0
            """
        );

        var attack = library["axe"]["attack"];
        Assert.Equal(("attack", new ClipEvent(0.3f, "Hit")), (attack.Tag, Assert.Single(attack.Events)));
        // Time 0.25 is halfway between rest at key 0 and (-170, 10, 0) at key .5, which gives
        // (-85, 5, 0). The -170 comes from axe, although the keys are written in base.
        Assert.Equal(new Vector3(-85, 5, 0), attack.Sample("arm", 0.25f).Angles);
        Assert.Equal(new Vector3(-170, 10, 0), attack.Sample("arm", 1).Angles);
        // The leg is moved by the last key alone, so at the middle key it is still at rest.
        Assert.Equal(BonePose.Rest, attack.Sample("leg", 0.5f));
        Assert.Equal(-90, library["base"]["attack"].Sample("arm", 1).Angles.X);
    }

    [Theory]
    [InlineData("clip c 1 loop")]
    [InlineData("clip c 3 cycle=1")]
    public void A_repeating_motion_returns_to_its_first_key(string heading)
    {
        var clip = Read($"set s|{heading}|key 0 linear|key .5 linear arm=40,0,0")["s"]["c"];

        // 2.75 is 0.75 into a cycle of 1, halfway back from 40 at key .5 to 0 at the start of the
        // next round, hence 20.
        Assert.Equal(20, clip.Sample("arm", 2.75f).Angles.X, tolerance: 0.01);
    }

    [Theory]
    [InlineData("set s|clip c 1|key 0 crouch", "3: unknown pose 'crouch'")]
    [InlineData("set s|clip c 1|key .5|key .4", "4: time .4 is out of order")]
    [InlineData("set s|clip c 1|event 2 Hit", "3: time 2 is out of order or outside the clip")]
    [InlineData("set s|pose a b|pose b a|clip c 1|key 0 a", "3: pose 'a' uses itself")]
    [InlineData("set s|clip c like=c", "2: there is no clip 'c' with keys of its own")]
    [InlineData("set s|clip c 1 cycle=0|key 0", "2: a clip and its cycle must last")]
    [InlineData("set s from=t", "1: unknown set 't'")]
    [InlineData("set s from=t|set t from=s", "2: 's' inherits from itself")]
    public void A_mistake_names_its_line(string text, string message) =>
        Assert.StartsWith(
            $"content/Clips/Test.clips:{message}",
            Assert.Throws<ContentException>(() => Read(text)["s"]).Message
        );

    ClipLibrary Read(string text)
    {
        // The file has to be written before World is first touched, because the index is made at
        // that moment.
        Write("Clips/Test.clips", text);
        return ClipLibrary.Of(World.Assets.Index);
    }
}
