namespace Bannerkeep.Game.Progression.Tutorial;

/// <summary>Chooses the step to show, also for a player who has quit, lost or strayed since the last one.</summary>
static class TutorialRoute
{
    static BaseUserData Save => BaseUserData.Instance;
    static UnitItemData Archer => Save.UnitUserData.GetUnit(UnitType.Archer);

    /// <summary>Null while no step has its screen open.</summary>
    public static TutorialStepData? Next(TutorialScriptableObject script, TutorialStepType done)
    {
        // The first battle's steps need its staging, so each attempt at it starts from the top.
        if (!HasWon(0) && !FirstBattle.IsValidInstance)
            done = TutorialStepType.None;

        var step = script.GetNextStep(done);
        while (step is not null && !IsNeeded(step))
            step = script.GetNextStep(step.StepType);
        return step is null ? null : WayTo(step, script);
    }

    /// <summary>The step itself, or else the one that opens its screen again, from as far back as the camp.</summary>
    static TutorialStepData? WayTo(TutorialStepData goal, TutorialScriptableObject script)
    {
        foreach (var step in script.Steps.Take(script.Steps.IndexOf(goal) + 1).Reverse())
        {
            if (step.CanActive && IsOpen(step))
                return step;
            if (step.SceneName == SceneNameConstants.HomeScene)
                break;
        }
        return null;
    }

    static bool IsNeeded(TutorialStepData step) =>
        step.StepType switch
        {
            <= TutorialStepType.CounterAttack => !HasWon(0),
            TutorialStepType.ClickLevelUp or TutorialStepType.ClickConfirmLevelUp => CanBuyFirstLevel(),
            TutorialStepType.ClickSecondsSkill or TutorialStepType.ClickTrain => Archer.GetTrainPointRemain() > 0,
            TutorialStepType.ClickBack or TutorialStepType.ClickBack1 => IsOpen(step),
            >= TutorialStepType.ClickHomeBattle and <= TutorialStepType.ClickAttack => !HasWon(1),
            _ => true,
        };

    // Every question uses the same popup, and a yes to any other, such as whether to quit, is not the tutorial's.
    static bool IsOpen(TutorialStepData step) =>
        KqSceneManager.Instance.IsSceneInAnyStack(step.SceneName)
        && (
            step.StepType != TutorialStepType.ClickConfirmLevelUp
            || KqSceneManager.Instance.IsSceneInAnyStack(SceneNameConstants.SelectHeroScene)
        );

    static bool HasWon(int map) => Save.MapUserData.GetMap(map).IsUnlocked;

    static bool CanBuyFirstLevel() =>
        Archer.Level == 0 && Archer.GetSpendNextLevel() is { } cost && Save.CurrencyUserData.CheckEnoughCurrency(cost);
}
