namespace Bannerkeep.Game.Data.Config.Progress;

/// <summary>The tutorial's steps in the order of play.</summary>
public sealed class TutorialScriptableObject
{
    public List<TutorialStepData> Steps { get; set; } = [];

    /// <summary>The next active step; null after the last, and after a step that the script does not have.</summary>
    public TutorialStepData? GetNextStep(TutorialStepType current)
    {
        var later =
            current == TutorialStepType.None ? Steps : Steps.SkipWhile(step => step.StepType != current).Skip(1);
        return later.FirstOrDefault(step => step.CanActive);
    }
}
