/*
 * Serves the build settings and developer switches from one BuildSettings object per world, loaded
 * when first read. The static setters change that object, and SetShowLog also carries its value to
 * the logger and the two overlay nodes. During start-up, Reload takes the switches stored in the
 * preferences, applies them, and only then initialises the cheat panel, tutorial and quests, so
 * that these start with the final values.
 */
namespace Bannerkeep.Game.Core.Settings;

/// <summary>The build's settings and developer switches, and the start-up that applies them.</summary>
/// <remarks>The settings are static: they belong to the world, and can be read before the root scene exists.</remarks>
public sealed partial class GameSetup : SceneSingleton<GameSetup>
{
    /// <summary>
    /// Compared with a strict greater-than: exactly 100,000 gold still counts as a real player,
    /// 100,001 does not. The gem limit works the same way.
    /// </summary>
    const long MostGoldOfAPlayer = 100_000;
    const long MostGemsOfAPlayer = 10_000;

    /// <summary>
    /// A missing file therefore throws at the first read of any setting, not when the class is
    /// loaded.
    /// </summary>
    static readonly WorldLocal<BuildSettings> settings = new(() =>
        World.Current.Assets.Load<BuildSettings>(BuildSettings.Path)
        ?? throw new FileNotFoundException($"content/{BuildSettings.Path}.yaml is missing.")
    );

    /// <summary>
    /// Both nodes stay hidden until SetShowLog runs, even if the file turns logging on; OnCreate
    /// only adds them to the tree.
    /// </summary>
    readonly LogConsole logConsole = new() { Active = false };
    readonly FPS fpsGo = new() { Active = false };

    public static BuildSettings Settings => settings.Value;

    public static bool IsTest => Settings.IsTest;
    public static bool ShowLog => Settings.ShowLog;

    public static bool IsOperator
    {
        get => Settings.IsOperator;
        set => Settings.IsOperator = value;
    }

    public static bool AutoClick
    {
        get => Settings.AutoClick;
        set => Settings.AutoClick = value;
    }

    public static bool CanAIEnemy
    {
        get => Settings.CanAIEnemy;
        set => Settings.CanAIEnemy = value;
    }

    public static bool CanAIAlly
    {
        get => Settings.CanAIAlly;
        set => Settings.CanAIAlly = value;
    }

    public static bool IgnoreTutorial
    {
        get => Settings.IgnoreTutorial;
        set => Settings.IgnoreTutorial = value;
    }

    public static AuthProviderType AuthProviderType => LoginManager.LoginAuthProviderType;

    /// <summary>
    /// Either source is enough: the mark in the player's save or an account name listed in the
    /// settings.
    /// </summary>
    public static bool IsAccountTest =>
        Save.UserInfoData.IsAccountTest || Settings.AccountsTest.Contains(Save.UserInfoData.AccountName);

    /// <summary>Developers, and fortunes that only a cheat explains, would skew the statistics.</summary>
    public static bool IsTestAnalytics =>
        IsTest
        || ShowLog
        || IsAccountTest
        || IsOperator
        || Save.CurrencyUserData is { Gold: > MostGoldOfAPlayer } or { Gem: > MostGemsOfAPlayer };

    static BaseUserData Save => BaseUserData.Instance;

    public static bool GetCanAI(TeamType team) =>
        team switch
        {
            TeamType.Enemy => CanAIEnemy,
            TeamType.Ally => CanAIAlly,
            _ => false,
        };

    public static void SetShowLog(bool show)
    {
        Settings.ShowLog = show;
        // Settings can change before the scene has this component; the overlays then catch up when
        // StartUp calls Reload.
        if (InstanceOrNull is { } setup)
            setup.logConsole.Active = setup.fpsGo.Active = show;
        // The logger keeps a switch of its own that starts on, so changing Settings.ShowLog alone
        // would not silence it.
        Log.SetMode(show);
    }

    public static void SetIsTest(bool isTest) => Settings.IsTest = isTest;

    public static void SetIsTestServerLocal(bool isLocal) => Settings.IsTestServerLocal = isLocal;

    public static void SetOperator(bool isOperator) => Settings.IsOperator = isOperator;

    /// <summary>Applies the switches that a developer item left behind, and restarts what depends on them.</summary>
    public static void Reload()
    {
        // Runs even when no switch was stored: TakeSwitch then returns the current value, and this
        // call brings the logger and overlays into line with the settings.
        SetShowLog(TakeSwitch(KeyDataSaveConstants.LogInitData, ShowLog));
        SetIsTest(TakeSwitch(KeyDataSaveConstants.TestInitData, IsTest));
        // The cheat panel and the tutorial may be absent and are then skipped; the quest manager
        // is used without such a check.
        UICheat.InstanceOrNull?.Reload();
        TutorialController.InstanceOrNull?.Init();
        QuestManager.Instance.Init();
    }

    static bool TakeSwitch(string key, bool current)
    {
        // An absent key keeps the current value, which differs from a stored "off".
        if (!Preferences.Has(key))
            return current;

        var isOn = Preferences.GetInt(key) == ConfigConstants.ValueTrueToInt;
        // Deleting the key makes the stored switch work once: the setting holds for this world,
        // and the next launch starts from the file again.
        Preferences.Delete(key);
        return isOn;
    }
}
