namespace Bannerkeep.Game.Data.MagicBooks;

/// <summary>The spell that a magic book casts.</summary>
public enum MagicBookType
{
    None = -1,
    FireArrow = 0,
    Healing = 1,
    Frozen = 2,
    Mine = 3,
    Teleport = 4,
    GodFire = 5,
    GodHealing = 6,
    GodFrozen = 7,
    GodLightning = 8,
    GodGiant = 9,
}
