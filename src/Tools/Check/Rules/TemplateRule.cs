namespace Bannerkeep.Tools.Check.Rules;

/// <summary>Every template and screen can be built.</summary>
sealed class TemplateRule : IRule
{
    public void Check(Inspection content)
    {
        var (assets, scenes) = (content.World.Assets, content.World.Scenes);
        foreach (var path in assets.TemplatePaths.ToList())
            Build(content, path, () => assets.Template(path)?.Build());
        foreach (var name in scenes.Names.ToList())
            Build(
                content,
                name,
                () =>
                {
                    // A screen with no widget can be neither seen nor closed; the root only holds the others.
                    if (
                        scenes.Find(name)?.Build() is KqController screen
                        && !screen.FindAll<Widget>(includeInactive: true).Exists(widget => widget != screen)
                    )
                        content.Report(
                            new FileLine(name, 1),
                            $"it shows nothing: build its widgets in {name}.Layout.cs"
                        );
                }
            );
    }

    // A factory has no file, so a failure that is not one of content is reported under its name.
    static void Build(Inspection content, string name, Action build) =>
        content.Attempt(new FileLine(name, 1), "it cannot be built", build);
}
