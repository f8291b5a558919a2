namespace Bannerkeep.Game.Data.Config.Progress;

/// <summary>One step of the tutorial: a hint, and the button it points at.</summary>
public sealed class TutorialStepData
{
    public TutorialStepType StepType { get; set; }
    public string TutorialStepKey { get; set; } = "";
    public TutorialActionType ActionType { get; set; }
    public bool CanPauseGame { get; set; }

    /// <summary>The screen that must be open for the step to show.</summary>
    public string SceneName { get; set; } = "";
    public string ButtonName { get; set; } = "";

    /// <summary>The distance of the message box from the highlight.</summary>
    public Vector2 Padding { get; set; } = new(50, 50);

    /// <summary>A step without it is skipped.</summary>
    public bool CanActive { get; set; }
}
