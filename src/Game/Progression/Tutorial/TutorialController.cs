namespace Bannerkeep.Game.Progression.Tutorial;

/// <summary>Leads a new player from step to step: waits for the moment, points at a button, and presses it with them.</summary>
public sealed partial class TutorialController : SceneSingleton<TutorialController>, IUpdatable
{
    const float SceneChangeDelay = 0.2f;

    /// <summary>A wait longer than this keeps the player's taps off the screen until the step has had its chance.</summary>
    const float LongestOpenWait = 1;

    const float BlockerTimeOut = 15;

    /// <summary>How long a step that went on by itself keeps the pointer from the whole screen, which its button may have changed.</summary>
    const float LateClickSeconds = 0.5f;

    readonly UITutorialSelect uiSelect = new UITutorialSelect().Hidden();
    readonly Shield guard = new Shield { SortingOrder = UITutorialSelect.Order }.Hidden();
    readonly LateTapCatcher lateTap = new();
    readonly List<UITutorialButton> buttons = [];
    Routine sceneChangeRoutine = Routine.None;
    Routine delayRoutine = Routine.None;
    Routine showRoutine = Routine.None;
    Routine conditionRoutine = Routine.None;
    double lateClicksUntil;
    bool isBlockingTaps;

    public bool IsShowing => uiSelect.IsActiveInTree;
    public bool IsComplete => Save.CommonUserData.TutorialCompleted;

    /// <summary>The last step that was completed.</summary>
    public TutorialStepType StepCurrent
    {
        get => (TutorialStepType)Save.CommonUserData.TutorialStep;
        private set => Save.CommonUserData.TutorialStep = (int)value;
    }

    /// <summary>The step that is on show, or waiting for its moment.</summary>
    public TutorialStepData? StepPending { get; private set; }

    /// <summary>Completes each step as soon as its moment has come, without showing it.</summary>
    public bool AutoInvokeStep { get; set; }

    /// <summary>Whether there is a tutorial, and the player has yet to finish it.</summary>
    public static bool IsUnderWay => InstanceOrNull is { IsComplete: false } && !GameSetup.IgnoreTutorial;

    static BaseUserData Save => BaseUserData.Instance;
    static KqSceneManager Screens => KqSceneManager.Instance;

    TutorialStepData? NextStep => TutorialRoute.Next(BaseData.Instance.TutorialData, StepCurrent);

    public void Init()
    {
        Stop();
        CheckCompleteTutorial();
        Screens.OnSceneFocus -= HandleOnSceneChange;
        Screens.OnSceneFocus += HandleOnSceneChange;
    }

    public void AddButtonTutorial(UITutorialButton button) => buttons.Add(button);

    public void RemoveButtonTutorial(UITutorialButton button) => buttons.Remove(button);

    public UITutorialButton? GetButton(string name) => buttons.Find(button => button.Node.Name == name);

    /// <summary>A player who has got beyond the tutorial's stages has no more need of it.</summary>
    public bool CheckCompleteTutorial()
    {
        if (Save.MapUserData.GetMapCurrent().MapId > ConfigConstants.MaxtutorialMapId)
            StepCurrent = TutorialStepType.Last;

        if (StepCurrent == TutorialStepType.Last && !Save.AnalyticsUserData.HasLogTutorialComplete)
        {
            Save.AnalyticsUserData.HasLogTutorialComplete = true;
            GameAnalytics.TutorialComplete();
            Save.CheckAndSaveData();
        }
        return IsComplete;
    }

    /// <summary>Starts on the next step after some real seconds. One whose screen is not open waits for it.</summary>
    public void DoShow(float delayTime)
    {
        Stop();
        if (CheckCompleteTutorial() || GameSetup.IgnoreTutorial)
            return;

        if (delayTime > LongestOpenWait)
        {
            Screens.ShowLoading(showBg: false, showBar: false, alpha: 0, timeOut: BlockerTimeOut);
            isBlockingTaps = true;
        }
        delayRoutine = Run(IEDelay(delayTime));
    }

    /// <summary>Hides the step and gives up waiting for one, until the next change of screen.</summary>
    public void Stop()
    {
        if (IsShowing)
        {
            Hide();
            GameSetup.IsPause = false;
        }
        delayRoutine.Stop();
        StopBlockingTaps();
        StopIEWaitShow();
        StopIECondition();
        if (StepPending is { StepType: TutorialStepType.Attack })
            CameraController.InstanceOrNull?.SetCanPan(true);
        StepPending = null;
    }

    public void StopIEWaitShow() => showRoutine.Stop();

    public void StopIECondition() => conditionRoutine.Stop();

    /// <summary>Developer switch: silences the step on show and all that follow, or takes the tutorial up again.</summary>
    public void ToggleCheat()
    {
        GameSetup.IgnoreTutorial = IsShowing;
        DoShow(0);
        GameSetup.IsPause = false;
    }

    // In the camp the next step is never more than a moment away, and a stray click would lead away from it.
    // A click on its way as a step presses its own button would land on whatever that button put in its place.
    public void Update()
    {
        var isAboutToShow =
            !GameSetup.IsBattle
            && StepPending is { SceneName: not SceneNameConstants.BattleScene } step
            && Screens.Top?.Name == step.SceneName;
        guard.Active = (isAboutToShow && !IsShowing) || Time.RealNow < lateClicksUntil;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.AddChild(guard);
        Node.AddChild(lateTap);
        Node.AddChild(uiSelect);
    }

    protected override void OnDisable() => KqSceneManager.InstanceOrNull?.OnSceneFocus -= HandleOnSceneChange;

    void HandleOnSceneChange(string sceneName)
    {
        sceneChangeRoutine.Stop();
        if (IsUnderWay)
            sceneChangeRoutine = Run(IEWaitSceneChange());
    }

    IEnumerator<Wait> IEWaitSceneChange()
    {
        yield return Wait.Until(() => !Screens.IsBusy);

        // A step that is under way carries on where it was: a popup must not make its script start over.
        if (StepPending is null || StepPending != NextStep)
            DoShow(SceneChangeDelay);
    }

    IEnumerator<Wait> IEDelay(float delayTime)
    {
        // The last step's button may still be bringing the next step's screen.
        while (Screens.IsBusy)
            yield return Wait.NextStep;
        var step = BattleController.InstanceOrNull is { IsTestBattle: true } ? null : NextStep;
        StepPending = step;
        yield return Wait.RealSeconds(delayTime);

        StopBlockingTaps();
        if (step is not null)
            showRoutine = Run(IEWaitShow(step));
    }

    // A wait that is given up takes its cover with it, rather than leave the screen dead until the cover times out.
    void StopBlockingTaps()
    {
        if (!isBlockingTaps)
            return;

        isBlockingTaps = false;
        Screens.HideLoading();
    }
}
