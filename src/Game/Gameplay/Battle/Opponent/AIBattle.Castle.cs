/*
 * Reacts to health changes of the castle, starting from HandleOnHealthCastleChange. Where the
 * stage has defence waves, waveDefenseIndex walks through them, and a triggered wave runs as a
 * routine beside the normal wave loop. Otherwise CheckLastStand moves waveIndex, which that loop
 * shares. Both answers put a timed immortal effect on the castle.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Opponent;

// How a side answers damage to its castle: with its defence waves, or else by bringing its last boss forward.
public sealed partial class AIBattle
{
    const float LastStandHealth = 0.2f;
    const float LastStandImmortalTime = 15;
    const float DefenseWaveImmortalTime = 10;
    const float Percent = 100;

    int waveDefenseIndex;

    /// <summary>The last wave that holds a leader, or -1.</summary>
    int indexWaveforceSpawn;

    void HandleOnHealthCastleChange(IUnit castle, float before, float after)
    {
        if (stageItemData.WavesDefense.Count > 0)
            CheckDefenseWave(castle);
        else
            CheckLastStand(castle);
    }

    void CheckDefenseWave(IUnit castle)
    {
        // With no defence wave left the handler unsubscribes itself. The trigger is in percent and
        // HealthPercent is a share, so a trigger of 50 fires at 0.5 or below.
        if (stageItemData.GetWaveDefense(waveDefenseIndex) is not { } wave)
            castle.OnHealthChange -= HandleOnHealthCastleChange;
        else if (castle.HealthPercent <= wave.HealthCastlePercentTrigger / Percent)
        {
            waveDefenseIndex++;
            Run(IESpawnWaveDefense(wave));
        }
    }

    void CheckLastStand(IUnit castle)
    {
        if (indexWaveforceSpawn < 0 || waveIndex >= indexWaveforceSpawn - 1 || castle.HealthPercent >= LastStandHealth)
            return;

        // Set one short because CheckNextOrSkipWave normally adds one: for a leader wave at 9 this
        // stores 8. Clearing waveUnits ends the current wave's hold, and the guard above then
        // stops a second last stand.
        waveIndex = indexWaveforceSpawn - 1;
        waveUnits.Clear();
        ShieldCastle(LastStandImmortalTime);
    }

    IEnumerator<Wait> IESpawnWaveDefense(WaveStage wave)
    {
        ShieldCastle(DefenseWaveImmortalTime);
        teamAlly.DoCancelOrderSpawnAll();
        foreach (var entry in wave.Units)
        {
            yield return Wait.Seconds(entry.DelaySpawnTime);
            var type = entry.UnitType;
            teamAlly.DoOrderSpawn(
                type,
                type.IsLeader(),
                isUnitDefense: true,
                isIgnoreTime: true,
                isIgnoreCost: true,
                wave: waveIndex
            );
        }
        Attack();
    }

    void ShieldCastle(float seconds)
    {
        if (teamAlly.Castle is { IsValidTarget: true } castle)
            GamePlayUtils.GetAndInitEffect(NameConstants.ImmortalEffect, castle, seconds);
    }
}
