/*
 * Builds every model in the content, then goes through the looks that the game can show and
 * matches each to the model of the same name. Check keeps two maps for this: places, with the
 * heading of each model, and built, with those that could be built and have shapes. Only looks
 * found in built go on to the search for twins and to CheckLook, which compares anchors and clips
 * with what the kind of unit needs.
 */
namespace Bannerkeep.Tools.Check.Rules;

/// <summary>Every model can be built, and every look has one of its own, with the anchors and clips that the rules ask for.</summary>
sealed class FigureRule : IRule
{
    static readonly FileLine Folder = new("content/Models", 1);
    static readonly string[] CommonAnchors = ["top", "edge", "portrait", "frame"];
    static readonly AnimationType[] CastleClips = [AnimationType.start, AnimationType.die_0, AnimationType.die_1];
    static readonly AnimationType[] TroopClips = [.. Enum.GetValues<AnimationType>().Except([AnimationType.none])];

    public void Check(Inspection content)
    {
        var models = ModelLibrary.Of(content.Index);
        var places = models.Definitions.ToDictionary(block => block.Name, block => FileLine.Of(block.Heading));
        Dictionary<string, Model> built = [];
        foreach (var (name, at) in places)
            content.Attempt(
                at,
                "the model cannot be built",
                () =>
                {
                    // Runs inside Attempt because looking a model up can fail. Its place was noted
                    // beforehand, so there is a line to report at even then.
                    if (content.Require(models[name].Mesh.BodyIndexCount > 0, at, $"{name} has no shapes"))
                        built[name] = models[name];
                }
            );

        List<Model> seen = [];
        foreach (var look in Figure.Looks)
        {
            var name = look.ToString();
            content.Require(places.ContainsKey(name), Folder, $"the look {name} has no model");
            // A look without a usable model has been reported by now, either just above or while
            // building.
            if (!built.TryGetValue(name, out var model))
                continue;

            // Two models are twins if their vertices are equal and in the same order. Only earlier
            // looks are searched, so a pair is reported once, at the later of the two.
            var twin = seen.Find(other => other.Mesh.Vertices.SequenceEqual(model.Mesh.Vertices));
            content.Require(twin is null, places[name], $"{name} looks the same as {twin?.Name}");
            seen.Add(model);
            content.Attempt(
                places[name],
                "its clips cannot be read",
                () => CheckLook(content, look.GetUnitType(), model, places[name])
            );
        }
    }

    /// <summary>
    /// A mine needs just the common anchors and no clips, a castle adds 'archers' and three clips,
    /// and every other kind adds 'muzzle' and a clip for each AnimationType but none.
    /// </summary>
    static void CheckLook(Inspection content, UnitType kind, Model model, FileLine at)
    {
        (string[] anchors, AnimationType[] clips) = kind switch
        {
            UnitType.Mine => ([], []),
            UnitType.Castle => (["archers"], CastleClips),
            _ => ((string[], AnimationType[]))(["muzzle"], TroopClips),
        };
        foreach (var anchor in CommonAnchors.Concat(anchors).Except(model.Anchors.Keys))
            content.Report(at, $"{model.Name} has no anchor '{anchor}'");

        var load = Figure.LoadOf(model.Name);
        if (kind == UnitType.Mine && ModelLibrary.Of(content.Index).Find(load) is null)
            content.Report(at, $"hunters need the model {load} to carry");

        // A model that names no clip set is looked up under the empty name. The return below keeps
        // library[set] from being asked for an unknown set.
        var (library, set) = (ClipLibrary.Of(content.Index), model.ClipSet ?? "");
        if (!content.Require(library.Names.Contains(set), at, Spelling.Unknown("clip set", set, library.Names)))
            return;

        foreach (var clip in clips.Select(clip => clip.ToString()).Except(library[set].Keys))
            content.Report(at, $"the set '{set}' has no clip '{clip}'");
    }
}
