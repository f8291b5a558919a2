/*
 * Runs a chain of callbacks that starts in OnSet, where each step either starts the next or ends
 * in Leave. A successful login goes back to LoadData, so the config is checked again before the
 * player is asked for. HandleConfig, HandleLogin, HandlePlayer and HandleNamed return at once if
 * IsOpen is false. The chain ends in LoadDataInfo, which fills the screen and sets a timer to
 * close it at the next change.
 */
namespace Bannerkeep.Game.Progression.Tournament.Screens;

// The rules, the sign-in, the player's record and their name, in that order. Whatever fails says so and closes the screen.
public sealed partial class TournamentScene
{
    /// <summary>The screen has to close, but a popup still covers it.</summary>
    bool isLeaving;

    /// <summary>False for an answer that comes after the player has backed out.</summary>
    bool IsOpen => IsActiveInTree && KqSceneManager.IsValidInstance;

    public override void OnSet(object? data)
    {
        isLeaving = false;
        LoadData();
    }

    public override void OnFocus(bool isFocus)
    {
        if (isFocus && isLeaving)
            Leave();
    }

    void LoadData() => TournamentService.GetAndSetConfig(HandleConfig);

    void HandleConfig(GameClientCode code, TournamentConfig? config)
    {
        if (!IsOpen)
            return;

        if (config is null)
            LeaveSaying(LocalizeKey.server_maintain);
        else if (TournamentService.NeedUpgradeLastVersion)
            AskToUpdate();
        else if (Save.UserInfoData.AuthToken == "")
            LoginManager.Login(HandleLogin);
        else
            TournamentService.GetAndSetPlayer(Player, HandlePlayer);
    }

    void AskToUpdate() =>
        SceneUtils.ShowRequirePopup(
            GameLocalize.GetTextFormat(LocalizeKey.require_update_client, Config.RequireVersionCode),
            GameLocalize.GetText(LocalizeKey.tournament),
            HandleUpdateAnswer,
            isShowBtnNo: false
        );

    void HandleUpdateAnswer(bool confirmed)
    {
        var opensStore = confirmed && GameSetup.HasStore;
        // Set before Leave, so that the flag is in place when the screen closes; the |= keeps a
        // true that was there already.
        HomeScene.IsGoingOtherScene |= opensStore;
        Leave();
        if (opensStore)
            GameSetup.OpenStore();
    }

    void HandleLogin(CallbackLoginData login)
    {
        if (!IsOpen)
            return;

        if (login.Success)
            LoadData();
        else
            LeaveSaying(LocalizeKey.not_autheticate);
    }

    void HandlePlayer(GameClientCode code, TournamentUserData? player)
    {
        if (!IsOpen)
            return;

        if (player is null)
            LeaveSaying(LocalizeKey.error);
        else if (player.CanUpdateNameCountry)
            Manager.PopUp(SceneNameConstants.ChangeNameCountryScene, onDeactive: HandleNamed);
        else
            LoadDataInfo();
    }

    /// <summary>
    /// A record that still wants a name after the popup has gone means that none was given, so the
    /// screen closes without a message.
    /// </summary>
    void HandleNamed(KqController popup)
    {
        if (!IsOpen)
            return;

        if (Player.CanUpdateNameCountry)
            Leave();
        else
            LoadDataInfo();
    }

    void LoadDataInfo()
    {
        Player.SyncDataLocal();
        var season = TournamentService.GetSeasonCurrent();
        // The best score counts for one season only: a saved season 4 with 900 points becomes
        // season 5 with 0, while an equal season number leaves the score alone.
        if (Save.MapUserData.Season != season)
            (Save.MapUserData.Season, Save.MapUserData.BestScoreTournament) = (season, 0);

        tabbar.Select(0);
        uiRankInfo.SetData(HandleOnClickPlay, HandleOnClickReward);
        this.PostEvent(EventID.ReloadGameCurrency);

        // Cancelled first, so that loading again leaves one timer and not two.
        this.CancelInvoke(IEReload);
        this.Invoke(IEReload, TournamentService.GetTimeNextChange() - TimeManager.NowInSeconds);
    }

    void IEReload() => LeaveSaying(LocalizeKey.server_maintain);

    void LeaveSaying(string key) => SceneUtils.Notify(key, Leave);

    void Leave()
    {
        // Close takes no screen as argument, so it is called only while this one is on top. Under
        // a popup, isLeaving becomes true and OnFocus calls Leave again later; once the screen is
        // no longer open, nothing happens.
        isLeaving = IsOpen && Manager.Top != this;
        if (IsOpen && !isLeaving)
            Manager.Close();
    }
}
