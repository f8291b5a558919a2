namespace Bannerkeep.Game.Core.Settings;

public sealed partial class GameSetup
{
    const float FirstTimeRetrySeconds = 5;
    const float LastTimeRetrySeconds = 300;

    /// <summary>Whether the player has yet to fight the first battle of the tutorial.</summary>
    public static bool IsFirstTutorial =>
        !IgnoreTutorial && !Save.MapUserData.GetMap(0).IsUnlocked && Save.CommonUserData.TutorialStep <= 0;

    static KqSceneManager Screens => KqSceneManager.Instance;

    public static void HandleShowLoading() => KqSceneManager.InstanceOrNull?.ShowLoading(showBg: false, showBar: false);

    public static void HandleHideLoading() => KqSceneManager.InstanceOrNull?.HideLoading();

    protected override void OnCreate()
    {
        base.OnCreate();
        timeScale.Value = TimeScale;
        Node.AddChild(logConsole);
        Node.AddChild(fpsGo);
    }

    protected override void OnStart() => Run(StartUp());

    IEnumerator<Wait> StartUp()
    {
        var save = Save;
        World.Quitting += HandleQuitting;
        yield return Wait.Until(() => KqSceneManager.IsValidInstance && TutorialController.IsValidInstance);

        // A new player goes straight into the first battle, which takes the overlay down once it stands.
        var isFirstTutorial = IsFirstTutorial;
        if (isFirstTutorial)
            Screens.ShowLoading(showBg: true, showBar: true);
        ConnectToServer();
        Run(SyncTime());
        Reload();
        GraphicUtility.SetGraphicResolution(save.SettingUserData.GraphicType);
        LoginManager.Init();
        GameAds.Init(AdsType);
        GameAds.RequestAllAds(AdsPlacementType.DEFAULT, ShowAdsType.Interstitial);
        yield return Wait.NextStep;

        EventDispatcher.Instance.RegisterListener(EventID.OnApplicationPause, HandleOnApplicationPause);
        EventDispatcher.Instance.RegisterListener(EventID.BackKey, HandleBackKey);
        GameAnalytics.Init(HandleAnalyticsReady, IsTestAnalytics);
        yield return Wait.Until(() => TutorialController.IsValidInstance);

        TutorialController.Instance.Init();
        if (!isFirstTutorial)
            Screens.HideLoading();
    }

    static void ConnectToServer()
    {
        GameClient.Setup(Save.UserInfoData.AuthToken, GameClient.ApiVersion, ClientKey);
        GameClient.OnShowLoading -= HandleShowLoading;
        GameClient.OnShowLoading += HandleShowLoading;
        GameClient.OnHideLoading -= HandleHideLoading;
        GameClient.OnHideLoading += HandleHideLoading;
        TimeManager.Setup(TimeManager.DeviceNow, isSyncSuccess: false);
    }

    // A server that is down at launch may come up at any time, and the daily gift, the quests, the free offers and the
    // idle reward wait for its clock. The wait between tries grows, so that a game far from any server seldom knocks.
    IEnumerator<Wait> SyncTime()
    {
        var (delay, isAsking) = (FirstTimeRetrySeconds, true);
        while (!TimeManager.IsSyncedTime)
        {
            if (isAsking)
            {
                bool? isSynced = null;
                PlayerService.SetupTimeAndVerify(answer => isSynced = answer);
                yield return Wait.Until(() => isSynced is not null);
                Log.Info($"[Time] Verify result: {isSynced}");
                Save.QuestUserData.CheckResetDailyQuest();
                if (isSynced is true)
                    yield break;
            }

            yield return Wait.RealSeconds(delay);
            delay = Math.Min(2 * delay, LastTimeRetrySeconds);
            // A game with no network at all asks again only once it has one.
            isAsking = IsNetworkAvailable();
        }
    }

    static void VerifyTime() =>
        PlayerService.SetupTimeAndVerify(isSynced => Log.Info($"[Time] Verify result: {isSynced}"));

    // A reward that is granted when its popup closes must not be lost with the window.
    static void HandleQuitting()
    {
        Screens.DismissPopUps();
        Save.CheckAndSaveData();
    }
}
