/*
 * Tries out the files behind the scenery by building each map and reading each visual, with
 * content.Attempt running each try under the path of its file. It then goes the other way, from
 * the templates to the files, to find effects and projectiles whose visual is missing.
 */
namespace Bannerkeep.Tools.Check.Rules;

/// <summary>Every map and visual can be read, and every effect and projectile has something to show.</summary>
sealed class SceneryRule : IRule
{
    public void Check(Inspection content)
    {
        // The map is built only to see whether that fails, and the result is thrown away.
        foreach (var file in content.Index.Below(MapData.Folder, ".yaml"))
            content.Attempt(FileLine.Top(file.Path), "the map cannot be built", () => _ = new Place(file.Name));

        foreach (var file in VisualFiles(content.Index))
            content.Attempt(
                FileLine.Top(file.Path),
                "it cannot be read",
                () => VisualData.Find(content.Index, file.Path)
            );

        foreach (var path in content.World.Assets.TemplatePaths.Where(NeedsVisual))
            content.Require(
                content.Index.Find(path, ".yaml") is not null,
                FileLine.Top(path),
                "this file is missing, so the template has nothing to show"
            );
    }

    static IEnumerable<ContentFile> VisualFiles(ContentIndex index) =>
        index.Below(CombatTemplates.EffectFolder, ".yaml").Concat(index.Below(CombatTemplates.BulletFolder, ".yaml"));

    /// <summary>
    /// An effect is looked up by its path without the folder and decides for itself; a projectile
    /// needs a visual in any case, and other templates do not.
    /// </summary>
    static bool NeedsVisual(string path) =>
        path.StartsWith(CombatTemplates.EffectFolder)
            ? CombatTemplates.Effect(path[CombatTemplates.EffectFolder.Length..]).NeedsVisual
            : path.StartsWith(CombatTemplates.BulletFolder);
}
