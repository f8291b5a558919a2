namespace Bannerkeep.Desktop.Tests;

public sealed class ContentProofTests
{
    static readonly string[] Authored = [".yaml", ".model", ".clips"];

    [Fact]
    public void Every_file_of_configuration_texts_sound_models_and_clips_is_read_before_the_first_screen()
    {
        var read = ContentProof.Readings(ContentIndex.Shipped).Select(reading => reading.File).ToHashSet();

        Assert.Empty(ContentIndex.Shipped.Files.Where(file => Authored.Contains(file.Extension)).Except(read));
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
}
