namespace Bannerkeep.Game.Data.Runes;

/// <summary>A kind of rune, named for what it improves.</summary>
public enum RuneType
{
    None = -1,
    Damage = 0,
    Armor = 1,
    Health = 2,
    AttackSpeed = 3,
    CritRate = 4,
    CritDamage = 5,
    LifeSteal = 6,

    /// <summary>Shortens the spawn time.</summary>
    Immortality = 7,
    Cooldown = 8,
}
