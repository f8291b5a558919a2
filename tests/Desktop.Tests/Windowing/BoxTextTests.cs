/*
 * Checks the wrapping of message box text against random paragraphs, and then against one real
 * message with a long folder. Since a word carries its paragraph's number, the wrapped lines alone
 * show whether words were lost, reordered or mixed between paragraphs.
 */
using Bannerkeep.Desktop.Windowing;
using CsCheck;

namespace Bannerkeep.Desktop.Tests.Windowing;

public sealed class BoxTextTests
{
    const int Width = 24;

    // Each word carries its paragraph's number, so that a line shows which paragraphs it took its words from.
    static readonly Gen<List<List<string>>> paragraphs = Gen.String[Gen.Char["abcxyzäßéñжщыя/.-\\"], 1, 40]
        .List[0, 12]
        .List[0, 5]
        .Select(found => found.Select((words, number) => words.Select(word => $"{number}:{word}").ToList()).ToList());

    [Fact]
    public void Lines_fit_break_only_where_they_must_and_keep_every_word_in_its_paragraph() =>
        paragraphs.Sample(given =>
        {
            var message = string.Join('\n', given.Select(words => string.Join(' ', words)));
            var lines = BoxText.Wrapped(message, Width).Split('\n');

            // Compared as sequences, so order counts as well as presence.
            Assert.Equal(
                given.SelectMany(words => words),
                lines.SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            );
            // A line may be too long only if it is one word, which has no place to break.
            Assert.All(lines, line => Assert.True(line.Length <= Width || !line.Contains(' '), line));
            // A blank line has no words; the default entry lets it pass as a single paragraph.
            Assert.All(
                lines,
                line =>
                    Assert.Single(
                        line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                            .Select(word => word.Split(':')[0])
                            .Distinct()
                            .DefaultIfEmpty("")
                    )
            );
            for (var index = 0; index + 1 < lines.Length; index++)
            {
                var next = lines[index + 1].Split(' ')[0];
                var isSameParagraph =
                    lines[index].Length > 0 && next.Length > 0 && next.Split(':')[0] == lines[index].Split(':')[0];
                // A break is wrong if the next word would still have fitted: with 18 characters
                // and a word of 5, 18 + 1 + 5 = 24 fits exactly.
                Assert.False(
                    isSameParagraph && lines[index].Length + 1 + next.Length <= Width,
                    $"{lines[index]} | {next}"
                );
            }
            // Empty paragraphs keep a line each, and an empty message still gives one.
            Assert.True(lines.Length >= Math.Max(1, given.Count));
        });

    [Fact]
    public void The_locked_save_box_shows_the_folder_whole_on_a_line_of_its_own_when_it_is_long()
    {
        const string folder = "/home/someone-with-a-long-name/.local/share/bannerkeep-data-folder";
        var lines = BoxText.Wrapped(Bannerkeep.Desktop.Storage.SaveRefusal.Locked(folder, "en").Message).Split('\n');

        Assert.Contains(lines, line => line.Contains(folder));
        Assert.All(lines, line => Assert.True(line.Length <= BoxText.Width || !line.Contains(' '), line));
    }
}
