namespace Bannerkeep.Game.Data.Config.Stages;

/// <summary>One attack wave.</summary>
public class WaveStage
{
    /// <summary>Unique and rising in its list. A list that gives none is numbered from 0.</summary>
    public int Id { get; set; }

    /// <summary>The AI starts the wave early when its strength ratio has fallen to this.</summary>
    public float SpawnMutation { get; set; } = 0.5f;

    /// <summary>Seconds from spawning until the side attacks.</summary>
    public MinMaxValue DelayTimeCanAttack { get; set; } = new(10, 15);

    /// <summary>The countdown before it spawns, in seconds.</summary>
    public float DelaySpawnTime { get; set; } = 100;

    public WaveUnits Units { get; set; } = [];

    public bool HasLeader => GetUnitLeader() > 0;

    public int GetUnitLeader() => Units.Count(unit => ConvertUtils.IsLeader(unit.UnitType));

    public bool CheckCanSpawnLeader() => HasLeader;

    public bool CheckAllAttackAvailable() =>
        Units.Count > 0 && Units.TrueForAll(unit => GamePlayUtils.IsAttackAvailable(unit.UnitType, true));

    public int GetUnitCount(UnitType unitType) => Units.Count(unit => unit.UnitType == unitType);

    public bool CanSpawnMutation(float strengthRatio) => strengthRatio <= SpawnMutation;

    public float GetTimeDelayAttack() => DelayTimeCanAttack.GetRandom();
}
