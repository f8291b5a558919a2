/*
 * Turns a HomeType into the screen, popup or action behind it. HandleOnClickHomeButton is the one
 * switch for this, and the camp's invitations go through it too, so they meet the same conditions
 * as a tap. Entries that depend on progress ask HomeMenu.CheckOpen, and those that depend on the
 * clock ask KnowsTheTime; both tell the player why when they answer false, so the switch itself
 * has nothing to add.
 */
namespace Bannerkeep.Game.Meta.Home;

// Where each entry of the main menu leads, or what the player is told instead.
public sealed partial class HomeScene
{
    /// <summary>
    /// At these two steps the shop opens on its chest tab; at others no tab is asked for.
    /// </summary>
    static bool IsTeachingChests =>
        (TutorialStepType)Save.CommonUserData.TutorialStep
            is TutorialStepType.ClickAttack
                or TutorialStepType.ClickShop;

    /// <summary>
    /// An entry without a case, such as None, does nothing.
    /// </summary>
    public static void HandleOnClickHomeButton(HomeType entry)
    {
        switch (entry)
        {
            case HomeType.Shop:
                SceneUtils.GoToShop(IsTeachingChests ? ShopTabType.Chest : ShopTabType.None);
                break;
            case HomeType.Hero:
                HomeUnitController.Instance.SelectUnit(UnitType.None);
                break;
            case HomeType.Upgrade:
                if (HomeMenu.CheckOpen(entry))
                    Manager.PopUp(SceneNameConstants.UpgradeScene);
                break;
            case HomeType.Guide:
                Manager.PopUp(SceneNameConstants.GuideScene);
                break;
            case HomeType.Battle:
                // Not gated here; the difficulty is carried over from the last battle's data.
                Campaign.OpenAtNextStage(BattleStartData.Instance.DifficultyType);
                break;
            case HomeType.Tournament:
                if (HomeMenu.CheckOpen(entry))
                    OpenTournament();
                break;
            case HomeType.Rune:
                Manager.AddScreen(SceneNameConstants.RuneScene);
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
            case HomeType.DailyGift:
                if (KnowsTheTime())
                    Manager.AddScreen(SceneNameConstants.DailyGiftScene);
                break;
            case HomeType.EndlessMode:
                if (HomeMenu.CheckOpen(entry))
                    SceneUtils.OpenSelectMap(GameMode.Endless, MathUtils.Random(0, GameSetup.LimitMapEndlessNumber));
                break;
            case HomeType.IdleReward:
                // The clock is asked first: offline and with the entry locked, the player hears of
                // the connection alone.
                if (KnowsTheTime() && HomeMenu.CheckOpen(entry))
                    Manager.PopUp(SceneNameConstants.IdleRewardScene);
                break;
        }
    }

    /// <summary>
    /// Shows its notice as a side effect, so ask once per action, and not merely to read the state.
    /// </summary>
    static bool KnowsTheTime()
    {
        if (!TimeManager.IsSyncedTime)
            SceneUtils.Notify(LocalizeKey.connect_internet);
        return TimeManager.IsSyncedTime;
    }

    static void OpenTournament()
    {
        // An update is asked for only if the tournament cannot be opened and a newer version is
        // needed. If it cannot be opened for another reason, the clock decides alone, and the
        // screen opens.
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
                // Where there is no store, confirming just closes the matter.
                if (confirmed && GameSetup.HasStore)
                    GameSetup.OpenStore();
            },
            isShowBtnNo: false
        );
}
