namespace Bannerkeep.Game.Gameplay.Battle.Hud;

/// <summary>The player's view of the battle: counters, commands, troop orders, books, waves and camera buttons.</summary>
public sealed partial class UIBattleController : Widget
{
    const float WaveProgressSeconds = 0.2f;
    const float FadeSeconds = 0.6f;

    static readonly ListAudioClip SoundStartWave = new("Sounds/Battle/wave_start");

    bool isInited;

    public IReadOnlyList<UIOrderItem> AllyOrders => trayAlly.Items;
    public IReadOnlyList<UIOrderItem> EnemyOrders => trayEnemy.Items;
    public UIMagicBookPanel Books => uiBooks;
    public UIWaveButton WaveButton => buttonWave;
    public bool IsWaveWaiting => buttonWave.Active;

    /// <summary>The last wave that started, counted from 0. Only defence battles count them.</summary>
    public int WaveIndexCurrent { get; set; }

    static BattleController Battle => BattleController.Instance;
    static TeamManager TeamAlly => Battle.GetTeamManager(TeamType.Ally);
    static TeamManager TeamEnemy => Battle.GetTeamManager(TeamType.Enemy);

    public void Init(BattleStartData startData, List<BaseQuest> quests, bool isTestBattle)
    {
        if (startData.IsDefenseMode)
        {
            BattleEventManager.OnWaitingSpawnWave += HandleOnWaitingSpawnWave;
            BattleEventManager.OnStartSpawnWave += HandleOnStartSpawnWave;
        }
        BattleEventManager.OnBehaviorChange += HandleOnBehaviorChange;
        BattleEventManager.OnCompleteGame += HandleOnCompleteGame;
        World.Pointer.Pressed += HandleOnPointerPressed;

        uiCommand.Init(TeamType.Ally, isTestBattle);
        uiCurrency.Init(TeamType.Ally);
        uiQuest.Init(quests, startData.DifficultyType);
        uiStanding.Init(TeamAlly, TeamEnemy, startData);
        buttonWave.SetButtonData(true, HandleClickWaveButton);
        buttonMoveNext.SetButtonData(true, () => OnClickMoveCamera(right: true));
        buttonMovePrev.SetButtonData(true, () => OnClickMoveCamera(right: false));
        InitMenuButtons();

        quests.ForEach(ApplyRestriction);
        trayAlly.Refresh();
        trayEnemy.Refresh();
        isInited = true;
    }

    public void OnClickBehaviour(BehaviourType type) => uiCommand.OnClickBehaviour(type);

    public void OnClickWaveButton() => buttonWave.Press();

    protected override void OnDisable()
    {
        BattleEventManager.OnWaitingSpawnWave -= HandleOnWaitingSpawnWave;
        BattleEventManager.OnStartSpawnWave -= HandleOnStartSpawnWave;
        BattleEventManager.OnBehaviorChange -= HandleOnBehaviorChange;
        BattleEventManager.OnCompleteGame -= HandleOnCompleteGame;
        World.Pointer.Pressed -= HandleOnPointerPressed;
        isInited = false;
    }

    /// <summary>A star that is earned by doing without something takes its control away.</summary>
    void ApplyRestriction(BaseQuest quest)
    {
        var named = (UnitType)quest.QuestTargetData.ValueToInt;
        switch (quest.QuestTargetType)
        {
            case QuestTargetType.CampaignStarNotUseMagicBook:
                uiBooks.Active = false;
                break;
            case QuestTargetType.CampaignStarNotUseAttack:
                uiCommand.SetActive(BehaviourType.Attack, false);
                break;
            case QuestTargetType.CampaignStarNotUseEvade:
                uiCommand.SetActive(BehaviourType.Evade, false);
                break;
            case QuestTargetType.CampaignStarOnlyUnitPlay:
                OfferOnly(type => type == named);
                break;
            case QuestTargetType.CampaignStarNotUseUnit:
                OfferOnly(type => type != named);
                break;
        }
    }

    static void OfferOnly(Func<UnitType, bool> isAllowed)
    {
        foreach (var type in ConfigConstants.UnitDefaults.Where(type => type != UnitType.Hunter))
            TeamAlly.SetActiveSpawnUnit(type, isAllowed(type));
    }

    void HandleOnCompleteGame(BattleResultData result) => FadeTo(0, FadeSeconds).Then(() => Active = false);

    void HandleOnWaitingSpawnWave(WaveStage wave, TeamType team)
    {
        if (team == TeamType.Enemy)
            buttonWave.Announce(wave);
    }

    void HandleOnStartSpawnWave(WaveStage wave, TeamType team)
    {
        if (team != TeamType.Enemy)
            return;

        SoundStartWave.PLaySound();
        buttonWave.SetActive(false);
        WaveIndexCurrent = Battle.Stage.Enemy.GetWaveIndex(wave);
        uiStanding.ShowWave(WaveIndexCurrent);
        uiStanding.UpdateWaveProcess((WaveIndexCurrent + 1f) / Battle.Stage.Enemy.Waves.Count, WaveProgressSeconds);
    }

    /// <summary>The first press shows what is coming; the second calls it.</summary>
    void HandleClickWaveButton()
    {
        if (!buttonWave.IsInfoActive)
        {
            buttonWave.SetInfoActive(true);
            return;
        }

        BattleEventManager.InvokeOnClickWave(TeamType.Ally);
        buttonWave.SetActive(false);
    }
}
