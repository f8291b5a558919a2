namespace Bannerkeep.Game.Meta.Home;

/// <summary>Where each entry of the main menu leads, or what the player is told instead.</summary>
public static class HomeMenu
{
    static KqSceneManager Manager => KqSceneManager.Instance;
    static BaseUserData Save => BaseUserData.Instance;

    static bool IsTeachingChests =>
        (TutorialStepType)Save.CommonUserData.TutorialStep
            is TutorialStepType.ClickAttack
                or TutorialStepType.ClickShop;

    public static void Open(HomeType entry)
    {
        switch (entry)
        {
            case HomeType.Shop:
                SceneUtils.GoToShop(IsTeachingChests ? ShopTabType.Chest : ShopTabType.None);
                break;
            case HomeType.Hero:
                HomeUnitController.Instance.SelectUnit(UnitType.None);
                break;
            case HomeType.Upgrade when IsOpen(entry):
                Manager.PopUp(SceneNameConstants.UpgradeScene);
                break;
            case HomeType.Guide:
                Manager.PopUp(SceneNameConstants.GuideScene);
                break;
            case HomeType.Battle:
                Campaign.OpenAtNextStage(BattleStartData.Instance.DifficultyType);
                break;
            case HomeType.Tournament when IsOpen(entry):
                OpenTournament();
                break;
            case HomeType.Quest:
                Manager.AddScreen(SceneNameConstants.QuestScene);
                break;
            case HomeType.Setting:
                SceneUtils.OpenSetting();
                break;
            case HomeType.BetaFeedback:
                Save.SettingUserData.IsFeedbackedBeta = true;
                GameSetup.OpenSupport();
                break;
            case HomeType.DailyGift when KnowsTheTime():
                Manager.AddScreen(SceneNameConstants.DailyGiftScene);
                break;
            case HomeType.EndlessMode when IsOpen(entry):
                SceneUtils.OpenSelectMap(GameMode.Endless, MathUtils.Random(0, GameSetup.LimitMapEndlessNumber));
                break;
            case HomeType.IdleReward when KnowsTheTime() && IsOpen(entry):
                Manager.PopUp(SceneNameConstants.IdleRewardScene);
                break;
        }
    }

    /// <summary>The map that must be won before an entry opens, or <see cref="DataUtils.Unlocked"/>.</summary>
    public static int MapRequired(HomeType entry) =>
        entry switch
        {
            HomeType.Upgrade => DataUtils.CheckUnlockMap(BaseData.Instance.UnlockData.MapRequireUnlockUpgrade),
            HomeType.IdleReward => DataUtils.CheckUnlockMap(BaseData.Instance.UnlockData.MapRequireUnlockIdleReward),
            HomeType.EndlessMode => DataUtils.CheckUnlockEndless(),
            HomeType.Tournament => DataUtils.CheckUnlockTournament(),
            _ => DataUtils.Unlocked,
        };

    public static void ShowUnlockNotice(int map) =>
        SceneUtils.ShowNotifyPopup(GameLocalize.GetTextFormat(LocalizeKey.notice_unlock_feature, map + 1));

    static bool IsOpen(HomeType entry)
    {
        var map = MapRequired(entry);
        if (map != DataUtils.Unlocked)
            ShowUnlockNotice(map);
        return map == DataUtils.Unlocked;
    }

    static bool KnowsTheTime()
    {
        if (!TimeManager.IsSyncedTime)
            SceneUtils.ShowNotifyPopup(GameLocalize.GetText(LocalizeKey.connect_internet));
        return TimeManager.IsSyncedTime;
    }

    static void OpenTournament()
    {
        if (!TournamentService.CanOpenTournamentFromHome && TournamentService.NeedUpgradeLastVersion)
            AskToUpdate();
        else if (KnowsTheTime())
            Manager.AddScreen(SceneNameConstants.TournamentScene);
    }

    static void AskToUpdate() =>
        SceneUtils.ShowRequirePopup(
            GameLocalize.GetTextFormat(LocalizeKey.require_update_client, TournamentService.Config.RequireVersionCode),
            GameLocalize.GetText(LocalizeKey.tournament),
            confirmed =>
            {
                if (confirmed && GameSetup.HasStore)
                    GameSetup.OpenStore();
            },
            isShowBtnNo: false
        );
}
