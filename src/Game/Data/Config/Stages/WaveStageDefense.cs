namespace Bannerkeep.Game.Data.Config.Stages;

/// <summary>A wave that comes to the rescue of its castle.</summary>
public sealed class WaveStageDefense : WaveStage
{
    /// <summary>It spawns when the castle's health falls to this percentage (0 to 100).</summary>
    public float HealthCastlePercentTrigger { get; set; }
}
