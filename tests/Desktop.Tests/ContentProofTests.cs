/*
 * Holds ContentProof to reading the authored content before the game starts, and to refusing the
 * start on a mistake. Begin starts the proof of a content folder, Demand throws if it found a
 * mistake, and Finish lists them all. RemoteValues.yaml is the exception: it is among the Checked
 * readings but not among the Readings, so a mistake there is found without stopping the game.
 */
namespace Bannerkeep.Desktop.Tests;

public sealed class ContentProofTests
{
    /// <summary>
    /// Files with any other extension are filtered out of the first test, so a new authored format
    /// has to be added here to be covered.
    /// </summary>
    static readonly string[] Authored = [".yaml", ".model", ".clips"];

    [Fact]
    public void Every_file_of_configuration_texts_sound_models_and_clips_is_read_before_the_first_screen_or_checked()
    {
        var authored = ContentIndex.Shipped.Files.Where(file => Authored.Contains(file.Extension)).ToList();

        // The list is exact: a new authored file that no reading covers turns up here and fails
        // the test.
        Assert.Equal(
            ["content/RemoteValues.yaml"],
            authored.Except(Read(ContentProof.Readings)).Select(file => $"{file}")
        );
        Assert.Empty(authored.Except(Read(ContentProof.Checked)));

        static HashSet<ContentFile> Read(Func<ContentIndex, IEnumerable<ContentReading>> readings) =>
            [.. readings(ContentIndex.Shipped).Select(reading => reading.File)];
    }

    [Fact]
    public void A_mistake_refuses_the_start_with_one_line_that_names_the_first_file_and_its_line()
    {
        using var folder = new ScratchFolder();
        Write("Settings.yaml", "maxCampaignEnergy: 30\nmaxEndlessEnergy: [5\n");
        Write("Texts/en/battle.yaml", "attack: \"Attack\"\ndefense: \"Defend\n");
        var proof = ContentProof.Begin(new ContentIndex(folder.Path));

        var refusal = Assert.Throws<CannotStartException>(() => ContentProof.Demand(proof));

        Assert.StartsWith("content/Settings.yaml:2: ", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
        // The refusal names the first mistake only, but the proof still holds both, in this order.
        Assert.Equal(
            ["content/Settings.yaml", "content/Texts/en/battle.yaml"],
            proof.Finish().Select(mistake => mistake.File.ToString())
        );

        void Write(string path, string text)
        {
            var location = Path.Combine(folder.Path, path);
            Directory.CreateDirectory(Path.GetDirectoryName(location)!);
            File.WriteAllText(location, text);
        }
    }

    [Fact]
    public void A_mistake_in_the_remote_switches_lets_the_game_start_and_is_still_found()
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(
            Path.Combine(folder.Path, "RemoteValues.yaml"),
            "ads_inter_enable: false\nhome_map_show_tut: [6\n"
        );
        var content = new ContentIndex(folder.Path);

        // Passes by not throwing. The folder holds no other content, and Demand does not object to
        // that either.
        ContentProof.Demand(ContentProof.Begin(content));

        var mistake = Assert.Single(ContentReadings.FindMistakes(ContentProof.Checked(content)));
        Assert.Equal(("content/RemoteValues.yaml", 2), (mistake.File.ToString(), mistake.Line));
    }
}
