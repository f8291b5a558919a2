/*
 * Holds the arithmetic of hits and the sorting of attack and animation types. CalculateTakeDamage
 * reduces a hit by armor, and CalculateDamageIgnoreArmor raises the value beforehand so that the
 * same reduction ends at the wanted result: 60 against 100 armor with half ignored becomes 80,
 * which lands as 40.
 */
namespace Bannerkeep.Game.Gameplay.Units;

public static partial class GamePlayUtils
{
    /// <summary>The armor that halves a physical hit.</summary>
    const float HalvingArmor = 100;

    /// <summary>
    /// With 100 armor a hit of 50 lands as 25, with 300 as 12.5. Other damage types ignore armor.
    /// </summary>
    public static float CalculateTakeDamage(float value, float armor, DamageType damageType) =>
        damageType == DamageType.Physic ? HalvingArmor / (armor + HalvingArmor) * value : value;

    /// <summary>The value that, against full armor, does what the given one would against less.</summary>
    public static float CalculateDamageIgnoreArmor(
        float value,
        float armor,
        float ignorePercent,
        DamageType damageType
    ) =>
        damageType == DamageType.Physic
            ? (armor + HalvingArmor) * value / ((1 - ignorePercent) * armor + HalvingArmor)
            : value;

    /// <summary>A hit less a share of it, but never less than 1.</summary>
    public static float Softened(float value, float share) => MathF.Max((1 - share) * value, 1);

    /// <summary>
    /// Health and level weigh alike: a unit at full health and half the top level scores 1.5 times
    /// its multiplier.
    /// </summary>
    public static float CalculateStrength(IUnit unit) =>
        !unit.IsAlive || unit.IsArcherDefense
            ? 0
            : unit.StrengthMultiplier * (unit.HealthPercent + (float)unit.Level / ConfigConstants.MaxLevelHero);

    public static bool IsNormalAttack(AttackType type) => type is AttackType.Melee or AttackType.Range;

    public static bool CanShowHealthBar(AttackType type) =>
        IsNormalAttack(type) || type is AttackType.Skill or AttackType.Healing;

    /// <summary>
    /// This and the other range tests compare numeric values, so an AnimationType placed between
    /// the two ends joins the group.
    /// </summary>
    public static bool IsAnimationIdle(this AnimationType type) =>
        type is >= AnimationType.idle and <= AnimationType.idle_farmer;

    public static bool IsAnimationMove(this AnimationType type) =>
        type is >= AnimationType.run and <= AnimationType.run_farmer;

    public static bool IsAnimationHit(this AnimationType type) => type is AnimationType.hit_0 or AnimationType.hit_1;

    public static bool IsAnimationAttack(this AnimationType type) =>
        type is >= AnimationType.attack_0 and <= AnimationType.attack_range_1;

    public static bool IsAnimationKnockout(this AnimationType type) => type is AnimationType.knockdown;

    public static bool IsAnimationSkill(this AnimationType type) =>
        type is >= AnimationType.skill_0 and <= AnimationType.skill_3;
}
