namespace Bannerkeep.Game.Data.Config.Stages;

/// <summary>A magic book that a side's AI casts, and when it may.</summary>
public sealed class MagicBookStageItem
{
    public MagicBookType MagicBookType { get; set; } = MagicBookType.FireArrow;

    /// <summary>Not before this many seconds of battle.</summary>
    public float TimeBattleMin { get; set; }

    /// <summary>Only with no more than this fraction (0 to 1) of its castle left.</summary>
    public float HealthPercent { get; set; } = 1;
}
