using Bannerkeep.Engine.Modelling;

namespace Bannerkeep.Tools.Check.Rules;

/// <summary>Every model and every set of clips can be read, whether or not anything shows it yet.</summary>
sealed class FigureRule : IRule
{
    public void Check(Inspection content)
    {
        var (models, clips) = (ModelLibrary.Of(content.Index), ClipLibrary.Of(content.Index));
        foreach (var set in clips.Names)
            content.Attempt(new Place("content/Clips", 1), $"the set '{set}' cannot be read", () => _ = clips[set]);

        foreach (var definition in models.Definitions)
        {
            var at = new Place(definition.Heading.File.ToString(), definition.Heading.Number);
            content.Attempt(
                at,
                "the model cannot be built",
                () =>
                {
                    if (models[definition.Name].ClipSet is { } set)
                        content.Require(clips.Names.Contains(set), at, Spelling.Unknown("clip set", set, clips.Names));
                }
            );
        }
    }
}
