namespace Bannerkeep.Game.Data.Units;

/// <summary>A stat of a unit. The number is its place in every list of stats.</summary>
public enum StatType
{
    None = -1,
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
    Population = 12,
    ReduceCooldown = 13,
    ReduceSpawnTime = 14,
    Point = 15,
}
