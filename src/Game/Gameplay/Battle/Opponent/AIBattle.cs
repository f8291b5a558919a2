namespace Bannerkeep.Game.Gameplay.Battle.Opponent;

/// <summary>Plays one side: commands its army, orders troops, sends the stage's waves and casts its books.</summary>
public sealed partial class AIBattle(TeamType teamType, TeamManager teamAlly, TeamManager teamEnemy) : Component
{
    /// <summary>An attacker this near to the spawn point is a siege.</summary>
    const float SiegeRange = 20;

    StageItem stageItemData = new();
    bool isDefenseMode;

    /// <summary>Without it the side still answers damage to its castle, but does nothing else.</summary>
    public bool CanAI { get; set; }

    /// <summary>The side's strength against the other's: above 1 when it is the stronger.</summary>
    public float Multiplier => teamAlly.Strength / teamEnemy.Strength;

    bool IsBesieged => teamAlly.CheckEnemyNearCastle(SiegeRange);

    public void Init(BattleStartData startData, bool canAI)
    {
        CanAI = canAI;
        stageItemData =
            startData.GetStageData().GetTeam(teamType) ?? throw new InvalidOperationException("An AI plays one side.");
        hunterData = stageItemData.GetUnit(UnitType.Hunter);
        isDefenseMode = startData.IsDefenseMode;
        canAutoSpawn = teamAlly.HasCastle;

        BattleEventManager.OnCompleteGame += HandleOnCompleteGame;
        BattleEventManager.OnClickWave += HandleOnClickWave;
        BattleEventManager.OnSpawnUnit += HandleOnSpawnUnit;
        BattleEventManager.OnUnitLeave += HandleOnUnitLeave;

        var firstWave = stageItemData.GetWave(0);
        timeCanAttack = Time.Now + stageItemData.GetRandomTimeAttack() + (firstWave?.DelaySpawnTime ?? 0);
        spawnedLastWave = firstWave is null;

        Run(IEAutoCommand());
        Run(IEAutoUseMagicBook());
        Run(IEAutoSpawn());
        Run(IEAutoSpawnWave());
    }

    protected override void OnDisable()
    {
        BattleEventManager.OnCompleteGame -= HandleOnCompleteGame;
        BattleEventManager.OnClickWave -= HandleOnClickWave;
        BattleEventManager.OnSpawnUnit -= HandleOnSpawnUnit;
        BattleEventManager.OnUnitLeave -= HandleOnUnitLeave;
    }

    void HandleOnCompleteGame(BattleResultData result)
    {
        teamAlly.DoCancelOrderSpawnAll();
        teamAlly.Castle?.OnHealthChange -= HandleOnHealthCastleChange;
        StopAllRoutines();
        CanAI = false;
    }

    static Wait ThinkingPause() => Wait.Seconds(MathUtils.Random(1f, 2f));
}
