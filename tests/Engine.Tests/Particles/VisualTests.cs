/*
 * Checks how many particles a visual shows over time, where they are drawn, and how mistakes in
 * effect files are reported. Show writes a one-layer effect and adds it to the world, the test
 * plays or moves it and advances time, and Draw collects the resulting patches in a fresh sketch.
 * The constructor supplies the dot texture and the Burst effect that the layers refer to.
 */
namespace Bannerkeep.Engine.Tests.Particles;

public sealed class VisualTests : ContentTest
{
    const string Burst = "{ shape: dot, count: 5, life: 1 }";
    const string Stream = "{ shape: dot, rate: 10, life: 0.5 }";
    const string Held = "{ shape: dot, count: 3 }";
    const float Never = float.PositiveInfinity;

    public VisualTests()
    {
        Write("Textures/Particles/dot.svg", "");
        Write("Effects/Burst.yaml", $"layers: [{Burst}]");
    }

    /// <summary>
    /// Stream gives off a particle every 0.1 from time 0, so 0.25 shows those of 0, 0.1 and 0.2.
    /// Stopped at 1.02, it shows at 1.25 those of 0.8, 0.9 and 1.0, and none at 1.6. Held has no
    /// life of its own: its particles outlast the stop by 0.1 but not by 0.3. Two delayed uses of
    /// Burst give 2 × 5 = 10.
    /// </summary>
    [Theory]
    [InlineData(Burst, Never, 0.5f, 5)]
    [InlineData(Burst, Never, 1.1f, 0)]
    [InlineData(Burst, 0.1f, 0.5f, 5)]
    [InlineData(Stream, Never, 0.25f, 3)]
    [InlineData(Stream, Never, 100.05f, 5)]
    [InlineData(Stream, 1.02f, 1.25f, 3)]
    [InlineData(Stream, 1.02f, 1.6f, 0)]
    [InlineData(Held, Never, 100, 3)]
    [InlineData(Held, 1f, 1.1f, 3)]
    [InlineData(Held, 1f, 1.3f, 0)]
    [InlineData("{ use: Effects/Burst, count: 2, delay: 1 }", Never, 0.5f, 0)]
    [InlineData("{ use: Effects/Burst, count: 2, delay: 1 }", 1.1f, 1.9f, 10)]
    public void Particles_live_out_their_time_after_a_stop(string layer, float playsFor, float seconds, int showing)
    {
        var visual = Show(layer);
        visual.Play(playsFor);
        World.Advance(seconds);

        Assert.Equal(showing, Draw(visual).Count);
    }

    [Fact]
    public void A_pooled_visual_vanishes_when_put_away_and_starts_over_when_taken_out()
    {
        var visual = Show(Burst);
        visual.Active = false;
        Assert.Empty(Draw(visual));

        // Longer than the burst's life of 1, so five particles afterwards can only come from a new
        // start.
        World.Advance(5);
        visual.Active = true;
        Assert.Equal(5, Draw(visual).Count);
    }

    [Fact]
    public void Smoke_stays_where_it_was_given_off()
    {
        var visual = Show("{ shape: dot, rate: 4, life: 0.6, staysBehind: true }");
        visual.Position = Vector3.UnitX * 100;
        for (var step = 0; step < 33; step++)
        {
            // The move comes before the step, so the first puff appears at 101. At rate 4 the next
            // ones follow about 15 steps apart, near 115 and 130, and after 33 steps the first is
            // still within its life of 0.6.
            visual.Position += Vector3.UnitX;
            World.Step();
        }

        // The first puff is not left at the origin, where the visual was enabled before it was placed.
        Assert.Equal(
            [101, 115, 130],
            Draw(visual).Select(patch => MathF.Round((patch.Top.Left.X + patch.Top.Right.X) / 2))
        );
    }

    [Fact]
    public void Drawing_changes_neither_the_picture_nor_the_dice_of_the_rules()
    {
        var visual = Show("{ shape: dot, count: 9, burst: [1, 5], life: 1 }");
        World.Advance(0.5f);
        var picture = Draw(visual);

        Assert.Equal(picture, Draw(visual));
        Assert.Equal(9, picture.Distinct().Count());
        // The world was seeded with 1, so its next value equals the first of a new Dice(1) only if
        // neither playing nor drawing has taken one.
        Assert.Equal(new Dice(1).Value, World.Random.Value);
    }

    [Theory]
    [InlineData("{ shape: dott }", "unknown shape 'dott'")]
    [InlineData("{ model: Anvil }", "unknown model 'Anvil'")]
    [InlineData("{ use: Effects/Bust }", "there is no visual 'Effects/Bust'")]
    [InlineData("{ use: Effects/Test }", "'Effects/Test' uses itself")]
    [InlineData("{ shape: dot, rate: 3 }", "a layer with a rate needs a life")]
    [InlineData("{ shape: dot, life: [1, 2, 3] }", "a range is one number or [min, max]")]
    public void A_mistake_names_its_line(string layer, string problem) =>
        Assert.Equal(
            $"content/Effects/Test.yaml:2: {problem}",
            Assert.Throws<ContentException>(() => Show(layer)).Message
        );

    Visual Show(string layer)
    {
        // The layer stands on the second line of the file, which is why the mistakes are expected
        // there.
        Write("Effects/Test.yaml", $"layers:\n  - {layer}");
        return World.Root.AddChild(Visual.Create("Effects/Test"));
    }

    static List<Patch> Draw(Visual visual)
    {
        var sketch = new Sketch();
        sketch.Begin(new Node { Position = new Vector3(0, 0, -30) }.Add(new Camera()));
        visual.Draw(sketch);
        return sketch.Patches;
    }
}
