/*
 * Handles the hub's clicks and events. A ranking page posts GetDataRanking when its answer has
 * been shown and TournamentClickTutBattle when its battle button is clicked; both can lead to
 * HandleOnClickPlay, as does the play button of the league panel. The listeners are added in
 * OnEnable and removed in OnDisable, which also stops the reload timer. Config and Player are read
 * from TournamentService at each use, so the handlers work with what it holds at that moment.
 */
namespace Bannerkeep.Game.Progression.Tournament.Screens;

/// <summary>The tournament's hub: the player's league, the three rankings, and the way into a ranked battle.</summary>
public sealed partial class TournamentScene : KqController
{
    readonly TabbarWidget tabbar;
    readonly UIBaseButton buttonRule;
    readonly UIBaseButton buttonReward;
    readonly UITournamentRankInfo uiRankInfo;

    static KqSceneManager Manager => KqSceneManager.Instance;
    static BaseUserData Save => BaseUserData.Instance;
    static TournamentConfig Config => TournamentService.Config;
    static TournamentUserData Player => TournamentService.UserData;

    public override void OnShow() =>
        Save.AnalyticsUserData.AddNumberOpenPopup(KeyDataSaveConstants.open_popup_tournament, canSave: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonRule.Does(HandleClickRule);
        buttonReward.Does(HandleClickRewardInfo);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EventDispatcher.Instance.RegisterListener(EventID.TournamentClickTutBattle, HandleClickTutBattle);
        EventDispatcher.Instance.RegisterListener(EventID.GetDataRanking, HandleGetDataRanking);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventDispatcher.Instance.RemoveListener(EventID.TournamentClickTutBattle, HandleClickTutBattle);
        EventDispatcher.Instance.RemoveListener(EventID.GetDataRanking, HandleGetDataRanking);
        this.CancelInvoke(IEReload);
    }

    static void HandleClickTutBattle(SceneObject sender, object? argument) => HandleOnClickPlay();

    /// <summary>The day's first visit goes straight on to the battle's gate.</summary>
    static void HandleGetDataRanking(SceneObject sender, object? type)
    {
        const string Visits = KeyDataSaveConstants.first_open_tournament_stage;
        var isFirstVisit = Save.AnalyticsUserData.CanOpenPopup(Visits, canSave: true);
        // The visit is recorded further down, after all three tests have passed. A ranking of
        // another type, or a moment when no battle can be played, therefore does not reach that
        // call.
        if (type is not TournamentGroupType.Current || !isFirstVisit || !TournamentService.CanPlay)
            return;

        Save.AnalyticsUserData.AddNumberOpenPopup(Visits, canSave: true);
        HandleOnClickPlay();
    }

    static void HandleOnClickPlay()
    {
        // Tested here although the play button has its own switch, because the battle button of a
        // ranking page arrives through an event without any test.
        if (!TournamentService.CanPlay)
        {
            SceneUtils.Notify(TournamentService.IsMaintenance ? LocalizeKey.server_maintain : LocalizeKey.error);
            return;
        }

        // The player's own season picks the map, or the service's current one if the record has
        // none. An id out of range falls back to map 0: with a limit of 10, 9 is kept while 10 and
        // -1 both give 0.
        var map = Config.GetMapId(Player.SeasonCurrent?.Season ?? TournamentService.GetSeasonCurrent());
        SceneUtils.OpenSelectMap(
            GameMode.Tournament,
            map >= 0 && map < GameSetup.LimitMapTournamentNumber ? map : 0,
            DifficultyType.Normal,
            Config.NumberUseMagicBook
        );
    }

    static void HandleOnClickReward()
    {
        if (Player.CanClaimReward)
            TournamentService.ClaimReward(HandleClaimed);
    }

    static void HandleClaimed(GameClientCode code, List<TournamentClaimItem>? claims)
    {
        if (claims is null)
            return;

        // Claims for which the player's record has no reward are dropped. The list is built in
        // full here, before UpdateRewardsClaimed is called on the record that the filter reads.
        // Cloning keeps the config's own items from being handed to AddData and the popup.
        List<BaseItem> rewards =
        [
            .. claims
                .Where(claim => Player.GetReward(claim.RewardId) is not null)
                .SelectMany(claim => ConvertUtils.Clone(Config.GetRewards(claim.RewardId))),
        ];
        Player.UpdateRewardsClaimed();
        Player.SetDataChanged(true);
        DataUtils.AddData(rewards, AnalyticsConstants.tournament);
        SceneUtils.ShowGiftPopup(rewards);
    }

    static void HandleClickRule()
    {
        var rules = GameLocalize.GetTextFormat(
            LocalizeKey.tournament_rules_desc,
            Red(Config.NumberPlayInDay),
            Red(Config.NumberOfGroup),
            Red(Config.NumberGroupNextRank)
        );
        SceneUtils.ShowRulePopup(rules, GameLocalize.GetText(LocalizeKey.tournament));

        static string Red(int number) => $"<color=red>{number}</color>";
    }

    static void HandleClickRewardInfo()
    {
        // The popup shows what the config promises, so it stays shut until there is one.
        if (Config.IsDataLoaded)
            Manager.PopUp(SceneNameConstants.TournamentRewardInfoScene);
        else
            SceneUtils.Notify(LocalizeKey.error);
    }
}
