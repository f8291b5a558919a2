namespace Bannerkeep.Game.Core.Utils;

/// <summary>An entry of a weighted random table.</summary>
public interface IRandomItem
{
    /// <summary>The weight.</summary>
    int Point { get; }

    /// <summary>The share of all the entries before this one, from 0 to 1.</summary>
    float RatePercent { get; set; }

    /// <summary>This entry's own share, for display.</summary>
    float RateUIPercent { get; set; }
}
