namespace Bannerkeep.Game.Core.Settings;

/// <summary>The picture quality that the player chose.</summary>
public enum GraphicType
{
    Auto = 0,
    Low = 1,
    Medium = 2,
    High = 3,
    VeryHigh = 4,
}
