/*
 * Numbers the kinds from 0 because UpgradeItem.GetUnitType casts a node's branch, its id divided
 * by NumberUpgradeBranch, straight to this enum: branch 1 means Hunter.
 */
namespace Bannerkeep.Game.Data.Units;

/// <summary>A kind of unit.</summary>
public enum UnitType
{
    None = -1,
    Castle = 0,
    Hunter = 1,
    SwordMan = 2,
    Archer = 3,
    Warrior = 4,
    Mage = 5,
    Fighter = 6,
    Mine = 7,
    GodFire = 8,
    GodHealing = 9,
    GodFrozen = 10,
    GodLightning = 11,
    GodGiant = 12,
    ArcherDefense = 13,
    BossFire = 14,
    BossHealing = 15,
    BossFrozen = 16,
    BossLightning = 17,
    BossPoisedonHealing = 18,
    BossHadeds = 19,
}
