using Bannerkeep.Desktop.Rendering.Interface;
using Topten.RichTextKit;

namespace Bannerkeep.Desktop.Tests.Rendering;

/// <summary>A number and its unit are joined by a no-break space, which every font must draw and no line may end at.</summary>
public sealed class NoBreakSpaceTests
{
    const char NoBreak = '\u00A0';
    const float Size = 20;

    readonly Typesetter typesetter = new(ContentIndex.Shipped);

    public static TheoryData<Typeface, string> Faces =>
        new()
        {
            { Typeface.Body, "{0}" },
            { Typeface.Body, "<b>{0}</b>" },
            { Typeface.Heading, "{0}" },
        };

    [Theory]
    [MemberData(nameof(Faces))]
    public void Each_font_draws_it_itself_and_as_wide_as_a_space(Typeface face, string markup)
    {
        var joined = Compose(face, markup, $"30{NoBreak}s", width: null);
        var spaced = Compose(face, markup, "30 s", width: null);

        var runs = joined.FontRuns.Where(run => run.Length > 0).ToList();
        Assert.Single(runs.Select(run => run.Typeface.FamilyName).Distinct());
        Assert.Equal(spaced.FontRuns[0].Typeface.FamilyName, runs[0].Typeface.FamilyName);
        Assert.Equal(spaced.MeasuredWidth, joined.MeasuredWidth, precision: 2);
    }

    [Theory]
    [MemberData(nameof(Faces))]
    public void A_line_that_is_full_wraps_before_the_number_and_keeps_its_unit(Typeface face, string markup)
    {
        var width = Compose(face, markup, "kämpft lange 30", width: null).MeasuredWidth + 2;

        var (joined, spaced) = ($"kämpft lange 30{NoBreak}Sekunden", "kämpft lange 30 Sekunden");
        var joinedBlock = Compose(face, markup, joined, width);
        var spacedBlock = Compose(face, markup, spaced, width);

        Assert.Equal("kämpft lange 30", LineOf(spacedBlock, spaced, 0).TrimEnd());
        Assert.Equal("kämpft lange", LineOf(joinedBlock, joined, 0).TrimEnd());
        Assert.Equal($"30{NoBreak}Sekunden", LineOf(joinedBlock, joined, 1).TrimEnd());
    }

    [Theory]
    [InlineData(NoBreak, true)]
    [InlineData(' ', false)]
    public void A_cut_beside_a_no_break_space_counts_as_breaking_a_word(char space, bool breaks)
    {
        // Room for the number and its space but not the unit: the library has to cut a line that is one word long.
        var width = Compose(Typeface.Body, "{0}", $"30{space}", width: null).MeasuredWidth + 1;
        var passage = Passage(Typeface.Body, "{0}", $"30{space}s");

        var block = typesetter.Compose(passage, 1, width);

        Assert.Equal(2, block.LineCount);
        Assert.Equal(breaks, Typesetter.BreaksAWord(block, passage));
    }

    TextBlock Compose(Typeface face, string markup, string text, float? width) =>
        typesetter.Compose(Passage(face, markup, text), 1, width);

    static Passage Passage(Typeface face, string markup, string text) =>
        new(string.Format(markup, text), new TextStyle(face, Size, Color.White), HasTags: true, Align.Start);

    /// <summary>The letters of a line, for a text of one UTF-16 unit to a letter.</summary>
    static string LineOf(TextBlock block, string text, int index) =>
        text.Substring(block.Lines[index].Start, block.Lines[index].Length);
}
