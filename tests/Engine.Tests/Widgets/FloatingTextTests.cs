/*
 * Checks that floating numbers shown close together keep a line apart, and that a number with room
 * starts on its spot. Each test shows numbers through one FloatingTexts under the world's root,
 * steps the world and reads heights back with HeightOf. Labels are found by their text, so the
 * numbers within a test must differ.
 */
namespace Bannerkeep.Engine.Tests.Widgets;

public sealed class FloatingTextTests : WorldTest
{
    const float Size = 20;
    /// <summary>
    /// The 0.6 s of Hit at 60 steps a second; the two must change together.
    /// </summary>
    const float FlightSteps = 36;

    static readonly FloatingStyle Hit = new(new TextStyle(Typeface.Body, Size, Color.White), Seconds: 0.6f, Rise: 80);

    readonly FloatingTexts texts;

    public FloatingTextTests() => texts = World.Root.AddChild(new FloatingTexts());

    // On one soldier, or on neighbours in a melee, whose numbers would drift into each other.
    [Theory]
    [InlineData(0)]
    [InlineData(1.2f)]
    public void A_volley_on_one_spot_rises_a_line_apart_all_the_way(float neighbours)
    {
        var spot = 0;
        foreach (var number in (string[])["40", "36", "12"])
            texts.Show(number, Hit, new Vector3(neighbours * spot++, 0, 0));

        // Stops a step short of the full flight, because HeightOf needs all three labels to be
        // there still.
        for (var step = 1; step < FlightSteps; step++)
        {
            Steps(1);
            var heights = new[] { "40", "36", "12" }.Select(HeightOf).Order().ToList();
            // The heights are sorted, so any stacking order passes as long as neighbours are a
            // line apart.
            Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.True(pair.Second - pair.First >= Size));
        }
    }

    // Later, the first number has risen clear; elsewhere, it stands over another soldier.
    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(0, 3)]
    public void A_number_that_has_the_spot_to_itself_starts_on_it(float later, float elsewhere)
    {
        texts.Show("40", Hit, Vector3.Zero);
        Steps((int)(later * 60));
        texts.Show("36", Hit, new Vector3(elsewhere, 0, 0));
        Steps(1);

        // A number moved a line down to make room would still be below zero after a single step.
        Assert.True(HeightOf("36") > 0);
    }

    /// <summary>
    /// Offset.Y shrinks as a number rises, so the sign is turned to make higher mean greater.
    /// </summary>
    float HeightOf(string number) => -texts.FindAll<Label>().Single(label => label.Text == number).Offset.Y;
}
