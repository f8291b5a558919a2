namespace Bannerkeep.Game.Progression.Tutorial;

/// <summary>Chooses the step to show: the one after the last completed, once its screen is open.</summary>
static class TutorialRoute
{
    /// <summary>Null while the next step's screen is closed.</summary>
    public static TutorialStepData? Next(TutorialScriptableObject script, TutorialStepType done) =>
        script.GetNextStep(done) is { } step && IsOpen(step) ? step : null;

    // Every question uses the same popup, and a yes to any other, such as whether to quit, is not the tutorial's.
    static bool IsOpen(TutorialStepData step) =>
        KqSceneManager.Instance.IsSceneInAnyStack(step.SceneName)
        && (
            step.StepType != TutorialStepType.ClickConfirmLevelUp
            || KqSceneManager.Instance.IsSceneInAnyStack(SceneNameConstants.SelectHeroScene)
        );
}
