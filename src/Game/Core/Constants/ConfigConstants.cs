/*
 * Holds the numbers and the stat classes that the rules share. Most are compile-time constants,
 * while the unit list and the map limits are objects built once at run time. The three stat tests
 * work together: IsDefineAddPercent is true when either of the others is. LifeSteal passes only
 * IsDefinePercent of those two, AttackSpeed only IsDefineAddBase, and CritDamage both, so a caller
 * must not treat them as opposites. A stat in neither list gets false from all three.
 */
namespace Bannerkeep.Game.Core.Constants;

/// <summary>The fixed numbers of the rules. Times are in seconds, distances in world units.</summary>
public static class ConfigConstants
{
    /// <summary>The player's own kinds of unit, in the order the hero screen shows them.</summary>
    public static readonly IReadOnlyList<UnitType> UnitDefaults =
    [
        UnitType.Castle,
        UnitType.Hunter,
        UnitType.SwordMan,
        UnitType.Archer,
        UnitType.Warrior,
        UnitType.Mage,
        UnitType.Fighter,
    ];

    /// <summary>Half the extent of the battle map.</summary>
    public static readonly Vector3 LimitPositionMap = new(50, 0, 15);

    public const int ValueTrueToInt = 1;
    public const int ValueFaseToInt = 0;
    /// <summary>
    /// Negative, so that it differs from both flags above; test for it before using such a number
    /// as an index.
    /// </summary>
    public const int ValueAllToInt = -1;

    // Time
    public const long TimeOfDaySeconds = 86400;
    /// <summary>
    /// The time units are long, so a product such as 30,000 days × 86,400 = 2,592,000,000 seconds
    /// is worked in 64 bits; an int ends at 2,147,483,647.
    /// </summary>
    public const long TimeOfHourSeconds = 3600;
    public const long TimeOfMinuteSeconds = 60;
    public const long OffsetExceptionLog = 10;
    public const float DelayLoadingTime = 3;
    public const float DefaultAnimationTimeOut = 2;
    public const float DefaultAnimationSpeed = 1;

    // Fighting
    public const float DefaultBulletSpeed = 15;
    /// <summary>
    /// At DefaultBulletSpeed this allows 15 × 10 = 150 units, more than the map's full 2 × 50 = 100
    /// along x. Lowering either number shortens that reach.
    /// </summary>
    public const float MaxBulletTime = 10;
    /// <summary>
    /// World.Step advances by a sixtieth of a second, so 0.1 s spans about 6 steps,
    /// TimeTriggerDefault 12 and TimeBurnDefault 15. Differences smaller than one step, about 0.017
    /// s, are lost on anything checked once a step.
    /// </summary>
    public const float TimeArrowContinue = 0.1f;
    public const float TimeBurnDefault = 0.25f;
    public const float DefaultEffectTime = 3;
    /// <summary>
    /// A finite bound rather than an endless time: 10,000 s is 2 hours, 46 minutes and 40 seconds.
    /// </summary>
    public const float MaxEffectTime = 10000;
    public const float TimeTriggerDefault = 0.2f;
    public const float DefaultSkillCooldownTime = 5;
    /// <summary>
    /// Finite and below 16,777,216, up to which a float holds every whole number exactly, so sums
    /// with it do not turn into infinity or NaN.
    /// </summary>
    public const float DamageKO = 1_000_000;
    public const float MinSpawnTime = 1;
    public const float RotateSpeed = 10;

    // Formation
    public const int LimitNumberUnitInRow = 6;
    public const float OffsetWidthInTeam = 2;
    public const float OffsetHeightInTeam = 2;
    public const float OffsetRandomDistanceAttack = 2;
    public const float OffsetRandomMoveLeader = 6;
    public const float OffsetRandomDefensePoint = 0.5f;
    public const float OffsetValidStand = 0.2f;
    public const int NumberArcherPerPopulation = 3;
    public const int NumberHunterDefault = 3;

    // Stages
    public const int MaxStageStar = 3;
    public const int MaxNumberUseMagicBook = 1000;
    /// <summary>
    /// Equals TimeOfHourSeconds, but is an int of its own; changing one leaves the other as it was.
    /// </summary>
    public const int SecondsPerEnergy = 3600;
    public const long EnergySpendPerPlay = 1;
    public const int NumberMapBossOffset = 6;
    public const int MaxtutorialMapId = 1;
    public const int MapAutoCompleteTutorial = 3;
    public const int SkipWaveNumber = 5;
    public const int SkipWaveStrengthMultiplier = 5;

    // Heroes and upgrades
    public const int NumberUnitInHome = 6;
    /// <summary>
    /// Equals the number of entries in UnitDefaults, the castle included. It is not computed from
    /// the list, so a kind added there needs a change here as well.
    /// </summary>
    public const int NumberUnitDefault = 7;
    public const int MaxLevelSkill = 4;
    public const int MaxLevelHero = 12;
    public const float FullSkinSetMultiplier = 2;
    public const int NumberUpgradePanel = 35;
    public const int NumberUpgradeBranch = 5;
    public const int UpgradeStarAvg = 3;

    // Runes
    public const int MaxRuneStar = 4;
    public const int MaxRuneEquipSlot = 6;
    public const int NumberRuneCompose = 3;
    /// <summary>
    /// Equals MaxRuneStar, so as a lower bound it takes in only runes of the highest star; raising
    /// the maximum alone would widen that range.
    /// </summary>
    public const int RuneSellStarWarning = 4;
    public const int NumberRuneSet = 2;
    public const float RuneSetMultiplier = 1;

    // Shop
    public const long NumberX10Multiplier = 10;
    public const int MapRequireStarterPack = 5;
    public const int MapRequireSelectRunePack = 5;
    public const int MapRequireSelectSkinPack = 11;

    /// <summary>The stat's own value is a percentage.</summary>
    public static bool IsDefinePercent(StatType type) =>
        type
            is StatType.LifeSteal
                or StatType.CritRate
                or StatType.CritDamage
                or StatType.ReduceCooldown
                or StatType.ReduceSpawnTime;

    /// <summary>Bonuses to the stat are given in percent.</summary>
    public static bool IsDefineAddPercent(StatType type) => IsDefinePercent(type) || IsDefineAddBase(type);

    /// <summary>A percent bonus to the stat is a share of its base value.</summary>
    public static bool IsDefineAddBase(StatType type) =>
        type
            is StatType.AttackSpeed
                or StatType.MoveSpeed
                or StatType.CritDamage
                or StatType.AttackRange
                or StatType.SpawnTime;
}
