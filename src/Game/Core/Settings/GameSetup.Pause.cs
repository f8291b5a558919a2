namespace Bannerkeep.Game.Core.Settings;

public sealed partial class GameSetup
{
    const float SpeedUpScale = 3;

    /// <summary>The speed to come back to after a pause.</summary>
    static readonly WorldLocal<float> timeScale = new(() => 1);
    static readonly WorldLocal<bool> isBattle = new(() => false);

    /// <summary>As it was when the window was last minimised.</summary>
    bool isNetwordAvailable;

    /// <summary>True while a battle is on screen.</summary>
    public static bool IsBattle
    {
        get => isBattle.Value;
        set => isBattle.Value = value;
    }

    public static float TimeScale
    {
        get => Time.Scale;
        set => Time.Scale = value;
    }

    public static bool IsPause
    {
        get => TimeScale == 0;
        set => PauseGame(value);
    }

    public static bool IsSpeedUp
    {
        get => TimeScale == SpeedUpScale;
        set => TimeScale = value ? SpeedUpScale : 1;
    }

    static bool IsBattleRunning => BattleController.InstanceOrNull is { IsEnded: false } && !IsPause;

    /// <summary>Pauses do not nest: after two in a row the game resumes at normal speed.</summary>
    public static void PauseGame(bool pause)
    {
        if (pause)
            (timeScale.Value, TimeScale) = (TimeScale, 0);
        else
            TimeScale = timeScale.Value = timeScale.Value == 0 ? 1 : timeScale.Value;
    }

    public static void SpeedUp(float scale) => TimeScale = scale;

    void HandleBackKey(SceneObject sender, object? argument)
    {
        if (!Screens.WasAloneAtBackKey)
            return;

        if (!IsBattle)
        {
            if (!HomeScene.IsGoingOtherScene)
                SceneUtils.Confirm(LocalizeKey.require_quit, World.Ports.Shell.Quit);
        }
        // A pause under a tutorial step would end that step's own pause when it closed.
        else if (TutorialController.InstanceOrNull is not { IsShowing: true })
            Run(PauseBattle());
    }

    void HandleOnApplicationPause(SceneObject sender, object? argument)
    {
        if (argument is true)
        {
            isNetwordAvailable = IsNetworkAvailable();
            Save.CheckAndSaveData();
            return;
        }

        if (IsNetworkAvailable() != isNetwordAvailable)
            VerifyTime();
        Run(PauseBattle());
    }

    // A pause would freeze the loading overlay on top of the popup that ends it.
    static IEnumerator<Wait> PauseBattle()
    {
        while (IsBattle && (Screens.IsLoading || Screens.IsBusy))
            yield return Wait.NextStep;
        if (IsBattleRunning && !Screens.IsSceneInAnyStack(SceneNameConstants.PauseScene))
            PausingPopup.Open(SceneNameConstants.PauseScene);
    }
}
