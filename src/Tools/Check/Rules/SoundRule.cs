/*
 * Reads the sound recipes once and looks up two sources of names in them: the SoundType values of
 * the interface and the paths written in .yaml files. Both end in the local function Require,
 * which reports a name without a recipe at the given place.
 */
using System.Text.RegularExpressions;
using Bannerkeep.Desktop.Audio;

namespace Bannerkeep.Tools.Check.Rules;

/// <summary>Every sound that the interface or a template names has a recipe.</summary>
sealed partial class SoundRule : IRule
{
    [GeneratedRegex(@"\bSounds/\w+/\w+")]
    private static partial Regex SoundPath { get; }

    public void Check(Inspection content)
    {
        var recipes = new SoundLibrary(content.Index).ReadRecipes();
        foreach (var type in Enum.GetValues<SoundType>().Where(type => type != SoundType.None))
            Require(new UIListAudioClip(type).Clips[0], FileLine.Top("Sounds/Ui"));

        // The index starts at 0 and line numbers at 1, hence the added one.
        foreach (var file in content.Index.Files.Where(file => file.Extension == ".yaml"))
        foreach (var (index, line) in file.ReadText().Split('\n').Index())
        foreach (Match sound in SoundPath.Matches(line))
            Require(sound.Value, new FileLine(file.ToString(), index + 1));

        void Require(string sound, FileLine place) =>
            content.Require(recipes.ContainsKey(sound), place, $"no recipe for the sound '{sound}'");
    }
}
