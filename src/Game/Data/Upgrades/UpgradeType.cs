/*
 * Tells, as a field of UpgradeItemData beside its Stats, which improvement a position gives; the
 * numbers are written out, so reordering the lines changes no value.
 */
namespace Bannerkeep.Game.Data.Upgrades;

/// <summary>What a node of an upgrade tree improves.</summary>
public enum UpgradeType
{
    Health = 0,
    Armor = 1,
    Damage = 2,
    AttackSpeed = 3,
    MoveSpeed = 4,
    LifeSteal = 5,
    HealthRegent = 6,
    CritRate = 7,
    CritDamage = 8,
    AttackRange = 9,
    SpawnTime = 10,
    Cost = 11,
    Time = 12,
    Cooldown = 13,
    DoubleDamage = 14,
    TrueDamage = 15,
    IgnoreArmor = 16,
    AttackTogether = 17,
    TrueDamageHealth = 18,
}
