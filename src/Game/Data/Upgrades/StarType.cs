namespace Bannerkeep.Game.Data.Upgrades;

/// <summary>One of the three upgrade trees, named for the stars that pay for it.</summary>
public enum StarType
{
    Normal = 0,
    Nightmare = 1,
    Challenge = 2,
}
