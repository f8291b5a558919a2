namespace Bannerkeep.Game.Core.Settings;

/// <summary>The build's settings and developer switches, and the start-up that applies them.</summary>
/// <remarks>The settings are static: they belong to the world, and can be read before the root scene exists.</remarks>
public sealed partial class GameSetup : SceneSingleton<GameSetup>
{
    const long MostGoldOfAPlayer = 100_000;
    const long MostGemsOfAPlayer = 10_000;

    static readonly WorldLocal<BuildSettings> settings = new(() =>
        World.Current.Assets.Load<BuildSettings>(BuildSettings.Path)
        ?? throw new FileNotFoundException($"content/{BuildSettings.Path}.yaml is missing.")
    );

    public static BuildSettings Settings => settings.Value;

    public static bool IsAndroid => false;
    public static bool IsIOS => false;
    public static bool IsPhone => IsAndroid || IsIOS;
    public static bool IsEditor => false;
    public static bool IsPremium => GameProviderType == GameProviderType.ANDROID_PREMIUM;
    public static GameProviderType GameProviderType => Settings.GameConfig.GameProviderType;
    public static int GameVersion => Settings.GameConfig.GameVersion;
    public static string ProductName => Settings.ProductName;
    public static string EmailSupport => Settings.EmailSupport;
    public static SerializeDictionaryLanguage LanguageConfig => Settings.LanguageConfig;
    public static bool CanMarketing => Settings.CanMarketing;
    public static long TimeSecondsInDay => Settings.TimeSecondsInDay;

    public static int LimitMapNumber => Settings.GameConfig.LimitMapNumber;
    public static int LimitMapEndlessNumber => Settings.GameConfig.LimitMapEndless;
    public static int LimitMapTournamentNumber => LimitMapEndlessNumber;
    public static int RuneGuaranteedLegendNumber => Settings.GameConfig.RuneGuaranteedLegendNumber;
    public static float EndlessIncreaseStatOffset => Settings.EndlessIncreaseStatOffset;
    public static int MaxCampaignEnergy => WithPremiumBonus(Settings.MaxCampaignEnergy);
    public static int MaxEndlessEnergy => WithPremiumBonus(Settings.MaxEndlessEnergy);
    public static int MaxTournamentEnergy => WithPremiumBonus(Settings.MaxTournamentEnergy);

    public static bool IsTest => Settings.IsTest;
    public static bool ShowLog => Settings.ShowLog;
    public static bool IsOperator => Settings.IsOperator;
    public static bool AutoClick => Settings.AutoClick;
    public static bool CanAIEnemy => Settings.CanAIEnemy;
    public static bool CanAIAlly => Settings.CanAIAlly;

    public static bool IgnoreTutorial
    {
        get => Settings.IgnoreTutorial;
        set => Settings.IgnoreTutorial = value;
    }

    public static AuthProviderType AuthProviderType => LoginManager.LoginAuthProviderType;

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
        Log.SetMode(show);
    }

    public static void SetIsTest(bool isTest) => Settings.IsTest = isTest;

    public static void SetIsTestServerLocal(bool isLocal) => Settings.IsTestServerLocal = isLocal;

    public static void SetOperator(bool isOperator) => Settings.IsOperator = isOperator;

    /// <summary>Applies the switches that a developer item left behind, and restarts what depends on them.</summary>
    public static void Reload()
    {
        SetShowLog(TakeSwitch(KeyDataSaveConstants.LogInitData, ShowLog));
        SetIsTest(TakeSwitch(KeyDataSaveConstants.TestInitData, IsTest));
        // WIRE(tournament): UICheat.InstanceOrNull?.Reload();
        TutorialController.InstanceOrNull?.Init();
        QuestManager.Instance.Init();
    }

    static bool TakeSwitch(string key, bool current)
    {
        if (!Preferences.Has(key))
            return current;

        var isOn = Preferences.GetInt(key) == ConfigConstants.ValueTrueToInt;
        Preferences.Delete(key);
        return isOn;
    }

    static int WithPremiumBonus(int cap) =>
        Save.SettingUserData.IsPremiumUser
            ? cap + (int)(cap * BaseData.Instance.ShopData.ShopPremiumUser.IncreaseEnergyPercent)
            : cap;
}
