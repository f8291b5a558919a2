namespace Bannerkeep.Game.Progression.Tutorial;

// From a step's moment to its completion.
public sealed partial class TutorialController
{
    const float Breather = 0.1f;

    IEnumerator<Wait> IEWaitShow(TutorialStepData step)
    {
        var isInBattle = step.SceneName == SceneNameConstants.BattleScene;
        yield return Wait.NextStep;
        yield return Wait.Until(() => !Screens.IsBusy && (isInBattle ? IsBattleReady() : IsHomeReady()));
        yield return Wait.For(conditionRoutine = Run(IECondition(step)));
        yield return Wait.Seconds(Breather);

        // No input comes between the script and its step, so a second click cannot undo what was laid out.
        while (!IsInFront(step.SceneName))
            yield return Wait.NextStep;

        // A step outranks whatever is still loading: the overlay would only hide what it points at.
        Screens.HideLoading(isForceHide: true);
        if (AutoInvokeStep)
            HandeActionComplete(step);
        else
            Show(step);
    }

    static bool IsBattleReady() => BattleController.InstanceOrNull is { IsInited: true, IsEnded: false };

    static bool IsHomeReady() => HomeUnitController.IsValidInstance && !GameSetup.IsBattle;

    // An intermission lies above the stack, and shows itself by holding the keyboard.
    bool IsInFront(string sceneName) =>
        !Screens.IsBusy && Screens.Top?.Name == sceneName && World.Keyboard.Captor is null;

    UITutorialButton? TryGetButton(TutorialStepData step) =>
        step.ActionType == TutorialActionType.Click ? GetButton(step.ButtonName) : null;

    void Show(TutorialStepData step)
    {
        lateTap.Release();
        uiSelect.Show(step.TutorialStepKey, TryGetButton(step), step.Padding, () => HandeActionComplete(step));
        Screens.SetCanBackKey(false);
        if (step.CanPauseGame)
            GameSetup.IsPause = true;
    }

    void Hide()
    {
        if (!IsShowing)
            return;

        uiSelect.Active = false;
        KqSceneManager.InstanceOrNull?.SetCanBackKey(true);
    }

    // The step is stored first, so that whatever its button saves or opens already counts it as done.
    void HandeActionComplete(TutorialStepData step)
    {
        var button = TryGetButton(step)?.Button;
        if (uiSelect.WentOnByItself)
        {
            lateClicksUntil = Time.RealNow + LateClickSeconds;
            if (button is not null)
                lateTap.Cover(button);
        }
        Hide();
        if (step.CanPauseGame)
            GameSetup.IsPause = false;
        IncreaseStepData(step.StepType);
        button?.ForceClick();
        UpdateStepComplete(step.StepType);
        DoShow(0);
    }

    void IncreaseStepData(TutorialStepType step)
    {
        StepCurrent = step;
        GameAnalytics.TutorialStep((int)step);
        if (step != TutorialStepType.ClickEquip)
            return;

        StepCurrent = TutorialStepType.Last;
        Log.Error("[Tutorial] Complete tutorial");
    }

    static void UpdateStepComplete(TutorialStepType step) => FirstBattle.InstanceOrNull?.PlayOut(step);
}
