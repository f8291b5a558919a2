/*
 * Sends the stage's waves one at a time. IEAutoSpawnWave advances waveIndex and waits for
 * IESendWave, which defends while IEOrderSpawnWave counts down and orders the units, then attacks
 * and holds until waveUnits is empty or the poll limit is reached. The spawn and leave handlers
 * keep waveUnits current. HandleOnClickWave cuts the countdown short through timeSpawnWaveDelay,
 * and CheckLastStand can move waveIndex from outside the loop.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Opponent;

public sealed partial class AIBattle
{
    const float CountdownTick = 0.5f;
    const float PollSeconds = 1;
    const int MaxHoldPolls = 180;
    const int MeatPerSkippedSecond = 2;

    /// <summary>The living fighters for whose defeat the next wave waits.</summary>
    readonly HashSet<IUnit> waveUnits = [];
    /// <summary>
    /// Starts before the first wave, because the loop advances it before each lookup.
    /// </summary>
    int waveIndex = -1;
    bool spawnedLastWave;
    float timeSpawnWaveDelay;

    /// <summary>Moves on to the next wave, or towards the next boss when the player has far outgrown the waves.</summary>
    public void CheckNextOrSkipWave()
    {
        var isOutgrown =
            isDefenseMode
            && teamEnemy.IsPopulationCanSkipWave
            && teamEnemy.Strength / teamAlly.Strength > ConfigConstants.SkipWaveStrengthMultiplier;
        var bossIndex = isOutgrown ? stageItemData.GetWaveIndex(stageItemData.GetNextWaveBoss(waveIndex)) : -1;
        // A skip stops at the boss. If SkipWaveNumber were 3, wave 4 would lead to 7 with the boss
        // at 9, but to 6 with the boss at 6.
        waveIndex = bossIndex >= 0 ? Math.Min(bossIndex, waveIndex + ConfigConstants.SkipWaveNumber) : waveIndex + 1;
    }

    /// <summary>
    /// Two entries with a delay of 2 and a spawn time of 3 give 10. Waits for free population are
    /// not counted, so the real time can be longer.
    /// </summary>
    public float CalculateTimeSpawn(List<WaveStageItem> entries) =>
        entries.Sum(entry => entry.DelaySpawnTime + teamAlly.GetData(entry.UnitType).TotalSpawnTime);

    IEnumerator<Wait> IEAutoSpawnWave()
    {
        indexWaveforceSpawn = stageItemData.GetWaveForceSpawnIndex();
        teamAlly.Castle?.OnHealthChange += HandleOnHealthCastleChange;
        while (true)
        {
            yield return ThinkingPause();
            if (!CanAI)
                continue;

            CheckNextOrSkipWave();
            // A missing wave means the list is used up; spawnedLastWave then lets IEAutoCommand
            // take over the army.
            if (stageItemData.GetWave(waveIndex) is { } wave)
                yield return Wait.For(Run(IESendWave(wave)));
            else
                spawnedLastWave = true;

            yield return IsBesieged ? Wait.NextStep : Wait.Seconds(PollSeconds);
        }
    }

    IEnumerator<Wait> IESendWave(WaveStage wave)
    {
        Defense();
        yield return Wait.For(Run(IEOrderSpawnWave(wave)));
        yield return Wait.Seconds(wave.GetTimeDelayAttack());
        Attack();

        // Polls 0 to 180 make at most 181 waits of a second, so a lone survivor cannot hold back
        // the next wave for good.
        for (var polls = 0; waveUnits.Count > 0 && polls <= MaxHoldPolls; polls++)
            yield return Wait.Seconds(PollSeconds);
        waveUnits.Clear();
    }

    IEnumerator<Wait> IEOrderSpawnWave(WaveStage wave)
    {
        timeSpawnWaveDelay = wave.DelaySpawnTime;
        BattleEventManager.InvokeOnWaitingSpawnWave(wave, teamType);
        // Counting in short ticks lets a call for the wave, which zeroes the delay, take effect
        // within half a second.
        while (timeSpawnWaveDelay > 0 && !CanStartEarly(wave))
        {
            yield return Wait.Seconds(CountdownTick);
            timeSpawnWaveDelay -= CountdownTick;
        }

        isForceAttack = true;
        timeCanAttack = Time.Now + CalculateTimeSpawn(wave.Units) + wave.GetTimeDelayAttack();
        BattleEventManager.InvokeOnStartSpawnWave(wave, teamType);

        var spawnTime = 0f;
        foreach (var entry in wave.Units)
        {
            while (!teamAlly.CheckPopulationCanSpawn)
                yield return Wait.Seconds(PollSeconds);
            yield return Wait.Seconds(entry.DelaySpawnTime);

            OrderWaveUnit(entry.UnitType);
            spawnTime = teamAlly.GetData(entry.UnitType).TotalSpawnTime;
            yield return Wait.Seconds(spawnTime);
        }

        // Waits out the last unit's spawn time once more before reporting completion; for an empty
        // wave only PollSeconds remains.
        yield return Wait.Seconds(spawnTime + PollSeconds);
        BattleEventManager.InvokeOnSpawnWaveComplete(wave, teamType);
    }

    /// <summary>
    /// The first wave is left out of the second test, since waveUnits may be empty before anything
    /// has been sent, which would cut its countdown.
    /// </summary>
    bool CanStartEarly(WaveStage wave) =>
        !isDefenseMode && (wave.CanSpawnMutation(Multiplier) || (waveIndex > 0 && waveUnits.Count == 0));

    /// <summary>
    /// Units start out defending, so they gather until IESendWave calls Attack.
    /// </summary>
    void OrderWaveUnit(UnitType type) =>
        teamAlly.DoOrderSpawn(
            type,
            type.IsLeader(),
            isIgnoreCost: isDefenseMode,
            wave: waveIndex,
            size: GamePlayUtils.GetSize(type),
            behaviourType: BehaviourType.Defense
        );

    /// <summary>Pays the player for the seconds of countdown that calling the wave early gives away.</summary>
    void HandleOnClickWave(TeamType caller)
    {
        if (caller == teamType)
            return;

        var battle = BattleController.Instance;
        // Read before the delay is zeroed, and the cast drops the fraction: 7.5 s left pays 14
        // meat and 7 points. A second call straight after pays nothing.
        var skipped = (int)timeSpawnWaveDelay;
        battle.AddMeatBonus(MeatPerSkippedSecond * skipped, battle.GetWavePosition());
        battle.Score += skipped;
        timeSpawnWaveDelay = 0;
    }

    void HandleOnSpawnUnit(IUnit unit)
    {
        if (unit.TeamType == teamType && GamePlayUtils.IsAttackAvailable(unit.UnitType, true))
            waveUnits.Add(unit);
    }

    /// <summary>
    /// Remove ignores units that are not in the set, so those of the other side need no filter.
    /// </summary>
    void HandleOnUnitLeave(IUnit unit) => waveUnits.Remove(unit);
}
