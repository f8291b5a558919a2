/*
 * Stores one float per StatType, indexed by the enum's number. Init clears the table first, so a
 * stat missing from the list reads 0.
 */
namespace Bannerkeep.Game.Gameplay.Units.Stats;

/// <summary>The flat table of numbers that a live unit reads and writes.</summary>
public sealed class UnitStats
{
    readonly float[] stats = new float[(int)StatType.Point + 1];

    public void Init(List<StatData> values)
    {
        Respose();
        foreach (var stat in values)
            SetStat(stat.StatType, stat.Value);

        var spawnTime = GetStat(StatType.SpawnTime);
        if (spawnTime <= 0)
            return;

        // A time of 10 with a reduction of 0.3 becomes 7. A negative reduction cannot lengthen it,
        // and MinSpawnTime is the floor.
        var reduced = spawnTime * (1 - GetStat(StatType.ReduceSpawnTime));
        SetStat(
            StatType.SpawnTime,
            reduced < ConfigConstants.MinSpawnTime ? ConfigConstants.MinSpawnTime : MathF.Min(reduced, spawnTime)
        );
    }

    public float GetStat(StatType type) => stats[(int)type];

    public void SetStat(StatType type, float value) => stats[(int)type] = value;

    public void Respose() => Array.Clear(stats);
}
