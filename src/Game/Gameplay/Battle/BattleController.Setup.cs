/*
 * Prepares a battle and opens it to the player. Init resets the statistics and services, builds
 * the teams from the save and the stage, sets up the AI, books and map, then connects the HUD,
 * events and quests. It ends by starting IEHideLoading, which removes the loading screen, pans the
 * camera and may show a story or a notice. The order matters, since later steps use the stage and
 * teams that earlier ones have filled.
 */
namespace Bannerkeep.Game.Gameplay.Battle;

public sealed partial class BattleController
{
    const float LoadingBarSeconds = 2.5f;
    const float OpeningPanSeconds = 2;
    const int FullBar = 100;

    /// <summary>The stage whose first attempt always starts at normal speed.</summary>
    const int SlowStartMapId = 2;

    List<BaseQuest> quests = [];
    bool isRevealed;

    /// <summary>A map to show in test builds instead of a random one.</summary>
    public string nameMapTest { get; init; } = "";

    static SettingUserData Settings => BaseUserData.Instance.SettingUserData;

    public void Init()
    {
        AllyStatics.Init(TeamType.Ally);
        EnemyStatics.Init(TeamType.Enemy);
        QuestManager.Instance.RegisterEvents();
        // The switches are read before the teams and the AI are set up, because IsTestBattle
        // changes the enemy roster and turns both AIs off.
        if (UICheat.InstanceOrNull is { } cheat)
            (IsImba, IsTestBattle) = (cheat.IsImba, cheat.IsTestBattle);
        UnitManager.Instance.Init();
        UpgradeService.Instance.Init(TeamType.Ally);
        Stage.Init();
        NumberUseMagicbookRemain = StartData.NumberUseMagicbook;

        InitTeams();
        MaxTimePlaying = Stage.MaxTimePlaying;
        aiBattleAlly.Init(StartData, !IsTestBattle && GameSetup.GetCanAI(TeamType.Ally));
        aiBattleEnemy.Init(StartData, !IsTestBattle && GameSetup.GetCanAI(TeamType.Enemy));
        Magicbook.Init(BaseUserData.Instance.MagicBookUserData.GetAllMagicBooks());
        LoadMap();
        // Needs the teams to be initialised, as it asks each for its castle and attaches a handler
        // to it.
        WatchForDefeat(teamAlly);
        WatchForDefeat(teamEnemy);

        // Only the first attempt at this stage on normal difficulty matches; elsewhere the
        // player's saved speed choice is kept.
        if (StartData is { MapId: SlowStartMapId, DifficultyType: DifficultyType.Normal, CanIncludeFirstReward: true })
            Settings.SpeedUp = false;

        quests = Stage.GetQuests(canInit: false, StartData.DifficultyType);
        uiController.Init(StartData, quests, IsTestBattle);
        TutorialController.InstanceOrNull?.DoShow(0);
        GameSound.InstanceOrNull?.PlayMusic(SceneNameConstants.BattleScene);
        BattleEventManager.OnSpawnUnit += HandleOnSpawnUnit;
        BattleEventManager.OnUnitDead += HandleOnUnitDead;
        quests.ForEach(StartQuest);

        // Assigns the time limit and score to themselves so that their change events are raised
        // again, now that the HUD has been initialised.
        RefreshCurrency();
        endlessBattle.Init();
        IsInited = true;
        BattleReports.Started(StartData);
        Run(IEHideLoading());
    }

    void InitTeams()
    {
        var roster = ConfigConstants.UnitDefaults.Select(CalculatePlayerUnit).ToList();
        // In a test battle both sides field the player's own units.
        var enemyRoster = IsTestBattle ? roster : Stage.Enemy.CalculateUnitsData();
        teamAlly.Init(
            Stage.Ally,
            TeamType.Ally,
            roster,
            IsTestBattle,
            BaseUserData.Instance.UserInfoData.CanSpawnWhenNotEnough
        );
        teamEnemy.Init(Stage.Enemy, TeamType.Enemy, enemyRoster, IsTestBattle, canSpawnWhenNotEnough: false);
    }

    CalculateUnitData CalculatePlayerUnit(UnitType type)
    {
        var record = BaseUserData.Instance.UnitUserData.GetUnit(type);
        // The stage can dress the player's units in its own skins. The choice is written to the
        // saved unit's temporary field, which OnDisable clears when the battle is left.
        if (Stage.Ally.AllyCanApplySkin && Stage.Ally.GetUnit(type) is { } entry)
            record.SkinSelectedTemp = entry.UnitNameType;
        // Runs after the stage's skin has been applied, so a castle with no health of its own gets
        // this look whatever the stage named.
        if (type == UnitType.Castle && Stage.Ally.HpCastle == 0)
            record.SkinSelectedTemp = UnitNameType.Castle_9;
        return new CalculateUnitData(record, TeamType.Ally);
    }

    // The map hangs under the battle, so that it leaves with it.
    void LoadMap()
    {
        // A named test map counts only in test builds; otherwise a battlefield is picked at
        // random.
        var map = nameMapTest != "" && GameSetup.IsTest ? nameMapTest : PickMap();
        Node.AddChild(new Place(map));
        // The farther castle sets the camera limit, so distances of 30 and 40 give 40 and both
        // castles stay within it.
        CameraController.Instance.Limit = MathF.Max(Stage.Ally.DistanceCastle, Stage.Enemy.DistanceCastle);
    }

    string PickMap() => World.CosmeticRandom.Pick(Places.Battlefields);

    static void StartQuest(BaseQuest quest)
    {
        // Removing first means that a quest whose events are still registered does not get them
        // twice and count double.
        quest.RemoveEvents();
        quest.RegisterEvent();
        quest.Init();
    }

    IEnumerator<Wait> IEHideLoading()
    {
        KqSceneManager.Instance.UpdateProcessLoading(FullBar, LoadingBarSeconds);
        yield return Wait.Seconds(ConfigConstants.DelayLoadingTime);

        KqSceneManager.Instance.HideLoading();
        // TakesInput depends on this flag, so input is accepted from here on, while the camera is
        // still panning.
        isRevealed = true;
        CameraController.Instance.Move(teamAlly.MoveCameraSpawnPosition, OpeningPanSeconds);
        yield return Wait.Seconds(OpeningPanSeconds);

        HasOpened = true;
        // A negative answer is Unlocked. Zero would mean that map 0 is still required, so the test
        // must stay below zero. The result is stored, and later checks no longer look at the map.
        if (!Settings.SpeedUpUnlocked && DataUtils.CheckCanUnlockSpeedUp() < 0)
            Settings.SpeedUpUnlocked = true;
        // A battle that ended during the pan gets no story or notice over its result.
        if (IsEnded)
            yield break;

        if (GameLocalize.GetText(Stage.IntroBodyKey) is not "" and var story)
            ShowStory(story);
        else if (Settings is { SpeedUpUnlocked: true, IsShowPopupSpeedUnlocked: false } && !TutorialIsShowing)
            ShowSpeedUpNotice();
    }

    /// <summary>The stage's story, with nothing to answer but to close it.</summary>
    static void ShowStory(string story) =>
        PausingPopup.Open(
            SceneNameConstants.RequirePopupScene,
            new PopupData(story, "", null, null, null, analyticsSource: "campaign", isShowBtnNo: false)
        );

    static bool TutorialIsShowing => TutorialController.InstanceOrNull is { IsShowing: true };

    static void ShowSpeedUpNotice()
    {
        // Marked before the speed is checked, so a player already using the higher speed is not
        // told about it later either.
        Settings.IsShowPopupSpeedUnlocked = true;
        if (!GameSetup.IsSpeedUp)
            SceneUtils.ShowWarningPopup(GameLocalize.GetText(LocalizeKey.notice_speed_up_unlocked));
    }
}
