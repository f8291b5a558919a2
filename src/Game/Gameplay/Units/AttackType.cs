namespace Bannerkeep.Game.Gameplay.Units;

/// <summary>Where a hit or a heal came from.</summary>
public enum AttackType
{
    Melee = 0,
    Range = 1,
    Skill = 2,
    OverTime = 3,
    Healing = 4,
    KO = 5,
    MagicBook = 6,
    Upgrade = 7,
}
