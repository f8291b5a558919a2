using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using Bannerkeep.Desktop.Audio.Music;
using Bannerkeep.Desktop.Audio.Synthesis;

namespace Bannerkeep.Desktop.Audio;

/// <summary>Makes the sounds and music of a content folder. That takes a while, so the game does it off its own thread.</summary>
public sealed partial class SoundLibrary(ContentIndex content)
{
    const string BandPath = "Music/Band";

    readonly ConcurrentDictionary<string, Lazy<Piece?>> pieces = new(StringComparer.OrdinalIgnoreCase);
    Dictionary<string, Instrument>? band;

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

    /// <summary>
    /// The set that a track belongs to, played in turn from it: the tracks that share its name up to a last number.
    /// After "Music/BattleScene_2" come 3 and 4, then 0 and 1. Null when there is no such track.
    /// </summary>
    /// <exception cref="ContentException">A score of the set cannot be played.</exception>
    public IReadOnlyList<Piece>? SetFrom(string track)
    {
        var set = SetOf(track);
        var first = set.FindIndex(other => string.Equals(other, track, StringComparison.OrdinalIgnoreCase));
        if (first < 0)
            return null;

        var played = set[first..].Concat(set[..first]).Select(Piece).ToList();
        return played.Contains(null) ? null : [.. played.OfType<Piece>()];
    }

    /// <summary>How many tracks the set of a track has.</summary>
    public int SetSize(string track) => SetOf(track).Count;

    List<string> SetOf(string track) =>
        Numbered().Match(track) is { Success: true } numbered
            ? Tracks
                .Select(other => (Track: other, Match: Numbered().Match(other)))
                .Where(other => other.Match.Success && other.Match.Groups[1].Value == numbered.Groups[1].Value)
                .OrderBy(other => int.Parse(other.Match.Groups[2].Value, CultureInfo.InvariantCulture))
                .Select(other => other.Track)
                .ToList()
            : [.. Tracks.Where(other => other == track)];

    /// <summary>A track as the game loops it when it is alone in its set. Null when there is no such score.</summary>
    /// <exception cref="ContentException">The score cannot be played.</exception>
    public Recording? Record(string track) =>
        Piece(track) is { } piece ? new Recording(piece, new Takes(Jukebox.TakesBytes)) : null;

    /// <summary>The notes of a score, worked out once.</summary>
    /// <exception cref="ContentException">The score cannot be played.</exception>
    public Piece? Piece(string track) =>
        pieces.GetOrAdd(track, path => new Lazy<Piece?>(() => Read(path), LazyThreadSafetyMode.PublicationOnly)).Value;

    Piece? Read(string track)
    {
        if (content.Find(track, ".yaml") is not { } score || content.Find(BandPath, ".yaml") is not { } players)
            return null;

        // One band for every piece, so that a stroke made for one is kept for the others too.
        band ??= Yaml.Read<Dictionary<string, Instrument>>(players);
        try
        {
            return new Piece(Yaml.Read<Score>(score), band);
        }
        catch (FormatException mistake)
        {
            throw new ContentException(score, 1, mistake.Message, mistake);
        }
    }

    [GeneratedRegex(@"^(.*)_(\d+)$")]
    private static partial Regex Numbered();
}
