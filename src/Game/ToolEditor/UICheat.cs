/*
 * Decides whether cheats are allowed and runs the panel and its keys accordingly. OnCreate
 * attaches the hidden root, and after StartDelay Reload sets canCheat, which the keys, the panel
 * and both switches depend on. Until then the switches read as off, whatever is stored. Their
 * values live in Preferences, not in fields, so they carry over from one battle to the next.
 */
namespace Bannerkeep.Game.ToolEditor;

/// <summary>The cheat panel of test builds. In any other build it is hidden, deaf to keys, and its switches are off.</summary>
public sealed partial class UICheat : SceneSingleton<UICheat>, IUpdatable
{
    const float StartDelay = 1;

    readonly Canvas rootGo;
    readonly Widget contentGo;
    readonly UIBaseButton buttonImba;
    readonly UIBaseButton buttonSpeed;
    readonly UIBaseButton buttonTestBattle;
    readonly TextField inputStage;
    readonly Dropdown dropdownDifficulty;

    bool canCheat;

    /// <summary>The player's orders are free and instant, and books need no rest.</summary>
    public bool IsImba
    {
        get => ReadSwitch(KeyDataSaveConstants.IsImbaSpawnData);
        private set => WriteSwitch(KeyDataSaveConstants.IsImbaSpawnData, value);
    }

    /// <summary>The player commands both sides of the next battle.</summary>
    public bool IsTestBattle
    {
        get => ReadSwitch(KeyDataSaveConstants.IsTestBattleData);
        private set => WriteSwitch(KeyDataSaveConstants.IsTestBattleData, value);
    }

    public void Reload()
    {
        // Cheats are barred only when GameSetup has a valid instance and IsTest is false. The
        // panel itself starts closed either way.
        canCheat = !GameSetup.IsValidInstance || GameSetup.IsTest;
        (rootGo.Active, contentGo.Active) = (canCheat, false);
        if (!canCheat)
            return;

        // Brings back the speed that OnClickSpeed stored, or 1 if there is none. A paused battle
        // is left out, since writing the scale would disturb its pause.
        if (GameSetup.IsBattle && !GameSetup.IsPause)
            GameSetup.TimeScale = Preferences.GetFloat(KeyDataSaveConstants.TestSpeedData, 1);
        RefreshLabels();
    }

    /// <summary>
    /// Hides the toggle as well as the panel until the next Reload. canCheat is untouched, so the
    /// keys still work.
    /// </summary>
    public void DisableContent() => rootGo.Active = contentGo.Active = false;

    public void Update()
    {
        // Keys count only in a battle that is the single active scene, so typing in another scene
        // above it triggers nothing.
        if (!canCheat || !GameSetup.IsBattle || KqSceneManager.Instance.SceneActiveCount > 1)
            return;

        var keyboard = World.Keyboard;
        if (keyboard.WasPressed(Key.I))
            OnClickImba();
        else if (keyboard.WasPressed(Key.R))
            OnClickReplay();
        else if (keyboard.WasPressed(Key.S))
            OnClickSpeed();
        else if (keyboard.WasPressed(Key.M))
            OnClickMeat();
        else if (keyboard.WasPressed(Key.V))
            OnClickWin();
        else if (keyboard.WasPressed(Key.L))
            OnClickLose();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.AddChild(rootGo);
    }

    protected override void OnStart() => CallAfter(StartDelay, Reload);

    static void WriteSwitch(string key, bool isOn) => Preferences.Set(key, isOn ? ConfigConstants.ValueTrueToInt : 0);

    /// <summary>
    /// The canCheat test comes first, so a switch left on by a test build reads as off where cheats
    /// are barred.
    /// </summary>
    bool ReadSwitch(string key) => canCheat && Preferences.GetInt(key) == ConfigConstants.ValueTrueToInt;

    void OnClickCheatBtn()
    {
        contentGo.Active = canCheat && !contentGo.Active;
        // Speed and switches can change by key while the panel is closed, so the captions are
        // renewed here.
        RefreshLabels();
    }

    void RefreshLabels()
    {
        buttonImba.SetText($"Imba({IsImba})");
        buttonSpeed.SetText($"Speed({GameSetup.TimeScale})");
        buttonTestBattle.SetText($"TestBattle({IsTestBattle})");
    }
}
