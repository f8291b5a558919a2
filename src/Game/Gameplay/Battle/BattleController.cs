namespace Bannerkeep.Game.Gameplay.Battle;

/// <summary>Drives one battle: sets it up, keeps its time, food and score, and decides when and how it ends.</summary>
public sealed partial class BattleController : SceneSingleton<BattleController>, IUpdatable
{
    const int SecondsPerIncomeStep = 60;

    readonly UIBattleController uiController;
    readonly TeamManager teamAlly;
    readonly TeamManager teamEnemy;
    readonly AIBattle aiBattleAlly;
    readonly AIBattle aiBattleEnemy;
    readonly EndlessBattle endlessBattle;
    int timePlayingToInt;

    public BattleController(UIBattleController hud)
    {
        uiController = hud;
        teamAlly = new TeamManager(hud.AllyOrders);
        teamEnemy = new TeamManager(hud.EnemyOrders);
        aiBattleAlly = new AIBattle(TeamType.Ally, teamAlly, teamEnemy);
        aiBattleEnemy = new AIBattle(TeamType.Enemy, teamEnemy, teamAlly);
        Magicbook = new MagicBookController(hud.Books);
        endlessBattle = new EndlessBattle(teamEnemy);
    }

    /// <summary>Developer switch: the player's orders are free and instant.</summary>
    public bool IsImba { get; set; }

    /// <summary>Developer switch: the player commands both sides.</summary>
    public bool IsTestBattle { get; private set; }
    public bool IsInited { get; private set; }

    /// <summary>The loading screen has gone, and the view has arrived at the player's castle.</summary>
    public bool HasOpened { get; private set; }
    public bool IsEnded => Result is not null;
    public float TimePlaying { get; private set; }
    public int NumberUseMagicbookRemain { get; set; }
    public BattleStatics AllyStatics { get; } = new();
    public BattleStatics EnemyStatics { get; } = new();

    public BattleStatics StaticsOf(TeamType team) => team == TeamType.Ally ? AllyStatics : EnemyStatics;

    /// <summary>Gifts won on the way, paid with the result.</summary>
    public List<BaseItem> RewardBonus { get; } = [];

    public StageScriptableObject Stage { get; } = BattleStartData.Instance.GetStageData();
    public MagicBookController Magicbook { get; }
    public bool IsWaveWaiting => uiController.IsWaveWaiting;
    public int WaveIndex => uiController.WaveIndexCurrent;

    /// <summary>The battle is in front: neither the loading screen, a popup nor the tutorial covers it.</summary>
    public bool TakesInput => isRevealed && KqSceneManager.Instance.SceneActiveCount <= 1 && !TutorialIsShowing;

    public int GoldBonus
    {
        get => teamAlly.Gold;
        set => teamAlly.Gold = value;
    }

    public int Score
    {
        get;
        set
        {
            field = value;
            BattleEventManager.InvokeOnScoreChange(value, TeamType.Ally);
        }
    }

    public int MaxTimePlaying
    {
        get;
        set
        {
            field = value;
            BattleEventManager.InvokeOnOnMaxTimePlayChange(value, TeamType.All);
        }
    }

    static BattleStartData StartData => BattleStartData.Instance;

    public TeamManager TeamAlly => teamAlly;
    public TeamManager TeamEnemy => teamEnemy;

    /// <summary>The side's team; none for <see cref="TeamType.All"/>, which is no side.</summary>
    public TeamManager? GetTeamManager(TeamType team) =>
        team switch
        {
            TeamType.Ally => teamAlly,
            TeamType.Enemy => teamEnemy,
            _ => null,
        };

    public void SetCanAI(TeamType team, bool canAI)
    {
        if (team != TeamType.Enemy)
            aiBattleAlly.CanAI = canAI;
        if (team != TeamType.Ally)
            aiBattleEnemy.CanAI = canAI;
    }

    public void RefreshCurrency()
    {
        teamAlly.RefreshCurrency();
        teamEnemy.RefreshCurrency();
        (MaxTimePlaying, Score) = (MaxTimePlaying, Score);
    }

    public void OnClickWaveButton() => uiController.OnClickWaveButton();

    public void OnClickBehaviour(BehaviourType type) => uiController.OnClickBehaviour(type);

    public void OnClickMoveCamera(bool right) => uiController.OnClickMoveCamera(right);

    public void OnClickOrderSpawn(UnitType type) => teamAlly.OnClickOrderSpawn(type);

    public void OnClickPauseButton()
    {
        if (TakesInput)
            uiController.OnClickPauseButton();
    }

    public void CancelMoveCameraAttack() => uiController.CancelMoveCameraAttack();

    public void CancelAllSpawn() => teamAlly.DoCancelOrderSpawnAll();

    /// <summary>Each second feeds both sides: one food in the first minute, two in the second, and so on.</summary>
    public void Update()
    {
        TimePlaying += Time.Delta;
        if ((int)TimePlaying == timePlayingToInt)
            return;

        timePlayingToInt = (int)TimePlaying;
        BattleEventManager.InvokeOnOnTimePlayChange(timePlayingToInt, TeamType.All);
        var income = timePlayingToInt / SecondsPerIncomeStep + 1;
        teamAlly.Meat += income;
        teamEnemy.Meat += income;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var part in (Component[])[teamAlly, teamEnemy, aiBattleAlly, aiBattleEnemy, Magicbook, endlessBattle])
            Node.Add(part);
    }

    protected override void OnDisable()
    {
        quests.ForEach(quest => quest.RemoveEvents());
        MaxTimePlaying = 0;
        IsInited = false;
        TutorialController.InstanceOrNull?.Stop();
        BattleEventManager.RemoveAllEvent();
        BaseUserData.Instance.UnitUserData.ClearSkinSelectedTemp();
        GameSetup.IsBattle = false;
        GameSetup.IsSpeedUp = false;
    }
}
