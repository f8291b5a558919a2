namespace Bannerkeep.Game.Data.Config.Stages;

/// <summary>One unit of a wave.</summary>
public sealed class WaveStageItem
{
    public UnitType UnitType { get; set; } = UnitType.SwordMan;

    /// <summary>Seconds waited before it is ordered.</summary>
    public float DelaySpawnTime { get; set; }
}
