using Bannerkeep.Desktop.Audio.Music;
using Bannerkeep.Desktop.Audio.Synthesis;

namespace Bannerkeep.Desktop.Audio;

/// <summary>Makes the sounds and music of a content folder. That takes a while, so the game does it off its own thread.</summary>
public sealed class SoundLibrary(ContentIndex content)
{
    const string BandPath = "Music/Band";

    /// <summary>A file holds a group of recipes: "hurt" in Sounds/Units.yaml is "Sounds/Units/hurt".</summary>
    public Dictionary<string, Recipe> ReadRecipes() =>
        (
            from file in content.Below("Sounds", ".yaml")
            from entry in Yaml.Read<Dictionary<string, Recipe>>(file)
            select KeyValuePair.Create($"{file.Path}/{entry.Key}", entry.Value)
        ).ToDictionary(StringComparer.OrdinalIgnoreCase);

    /// <summary>Each file of sounds and music, with the way it is read.</summary>
    public static IEnumerable<ContentReading> Readings(ContentIndex content) =>
        [
            .. ContentReading.OfYaml<Dictionary<string, Recipe>>(content, "Sounds"),
            .. ContentReading.OfOneYaml<Dictionary<string, Instrument>>(content, BandPath),
            .. content
                .Below("Music", ".yaml")
                .Where(file => file.Path != BandPath)
                .Select(ContentReading.OfYaml<Score>),
        ];

    public IEnumerable<string> Tracks =>
        content.Below("Music", ".yaml").Select(file => file.Path).Where(path => path != BandPath);

    /// <summary>Null when there is no such score.</summary>
    public Recording? Record(string track)
    {
        if (content.Find(track, ".yaml") is not { } score || content.Find(BandPath, ".yaml") is not { } band)
            return null;

        try
        {
            return new Recording(Yaml.Read<Score>(score), Yaml.Read<Dictionary<string, Instrument>>(band));
        }
        catch (FormatException mistake)
        {
            throw new ContentException(score, 1, mistake.Message, mistake);
        }
    }
}
