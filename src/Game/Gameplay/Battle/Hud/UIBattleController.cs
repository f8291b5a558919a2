/*
 * Joins the battle's events to the HUD and the HUD's buttons to the battle. Init subscribes, fills
 * the child panels and sets isInited last, which lets Update run; OnDisable undoes both. In a
 * defence battle a waiting enemy wave is passed to the wave button, and its start hides that
 * button and moves the wave label and progress on.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Hud;

/// <summary>The player's view of the battle: counters, commands, troop orders, books, waves and camera buttons.</summary>
public sealed partial class UIBattleController : Widget
{
    const float WaveProgressSeconds = 0.2f;

    static readonly ListAudioClip SoundStartWave = new("Sounds/Battle/wave_start");

    bool isInited;

    public IReadOnlyList<UIOrderItem> AllyOrders => trayAlly.Items;
    public IReadOnlyList<UIOrderItem> EnemyOrders => trayEnemy.Items;
    public UIMagicBookPanel Books => uiBooks;
    public bool IsWaveWaiting => buttonWave.Active;

    /// <summary>The last wave that started, counted from 0. Only defence battles count them.</summary>
    public int WaveIndexCurrent { get; set; }

    static BattleController Battle => BattleController.Instance;
    static TeamManager TeamAlly => Battle.TeamAlly;
    static TeamManager TeamEnemy => Battle.TeamEnemy;
    static StageItem TeamEnemyData => Battle.Stage.Enemy;
    static int TotalWave => TeamEnemyData.Waves.Count;

    public void Init(BattleStartData startData, List<BaseQuest> quests, bool isTestBattle)
    {
        // Outside defence battles these two events go unheard, so nothing here touches the wave
        // label or progress after Init.
        if (startData.IsDefenseMode)
        {
            BattleEventManager.OnWaitingSpawnWave += HandleOnWaitingSpawnWave;
            BattleEventManager.OnStartSpawnWave += HandleOnStartSpawnWave;
        }
        BattleEventManager.OnBehaviorChange += HandleOnBehaviorChange;
        World.Pointer.Pressed += HandleOnPointerPressed;

        uiCommand.Init(TeamType.Ally, isTestBattle);
        uiCurrency.Init(TeamType.Ally, startData.GameMode);
        uiQuest.Init(quests, startData.DifficultyType);
        uiStanding.Init(TeamAlly, TeamEnemy, startData);
        buttonWave.Does(HandleClickWaveButton);
        buttonMoveNext.Does(() => OnClickMoveCamera(right: true));
        buttonMovePrev.Does(() => OnClickMoveCamera(right: false));
        InitMenuButtons();

        // Must come after uiCommand.Init, which shows or hides the retreat button by whether there
        // is a castle. Run earlier, a goal that forbids retreat would be undone.
        SetupUIQuests(quests);
        isInited = true;
    }

    public void OnClickBehaviour(BehaviourType type) => uiCommand.OnClickBehaviour(type);

    public void OnClickWaveButton() => buttonWave.Press();

    public void UpdateWaveProcess(float share) => uiStanding.UpdateWaveProcess(share, WaveProgressSeconds);

    protected override void OnDisable()
    {
        // Removing a handler that was never added does nothing, so the wave events need no check
        // for defence mode.
        BattleEventManager.OnWaitingSpawnWave -= HandleOnWaitingSpawnWave;
        BattleEventManager.OnStartSpawnWave -= HandleOnStartSpawnWave;
        BattleEventManager.OnBehaviorChange -= HandleOnBehaviorChange;
        World.Pointer.Pressed -= HandleOnPointerPressed;
        isInited = false;
    }

    void HandleOnWaitingSpawnWave(WaveStage wave, TeamType team)
    {
        if (team == TeamType.Enemy)
            buttonWave.HandleOnWaitingWave(wave);
    }

    void HandleOnStartSpawnWave(WaveStage wave, TeamType team)
    {
        // The events carry both teams' waves; only the enemy's count here.
        if (team != TeamType.Enemy)
            return;

        SoundStartWave.PLaySound();
        buttonWave.SetActive(false);
        WaveIndexCurrent = TeamEnemyData.GetWaveIndex(wave);
        uiStanding.ShowWave(WaveIndexCurrent);
        // Turns the index into a share: index 1 of 4 waves gives (1 + 1) / 4 = 0.5, and the last
        // gives 1. The 1f keeps the division from being cut to a whole number.
        UpdateWaveProcess((WaveIndexCurrent + 1f) / TotalWave);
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
        // Hidden at once, without waiting for OnStartSpawnWave, so a further press cannot call the
        // wave again.
        buttonWave.SetActive(false);
    }
}
