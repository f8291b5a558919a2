/*
 * Gathers the strings under which effect templates are requested, so that callers such as
 * DynamicUnit and UnitInputController share one spelling. A value has to match its template's
 * name; the compiler cannot check this, so a mismatch shows only at run time. The values are
 * constants, which the compiler copies into the code that uses them, so another assembly must be
 * rebuilt after a change.
 */
namespace Bannerkeep.Game.Gameplay.Units.Effects;

/// <summary>The effect templates that code asks for by name.</summary>
public static class EffectNames
{
    // Every unit
    public const string Blood = "BloodEffect";
    public const string Spawn = "SpawnEffect";
    public const string ChangeHero = "ChangeHeroEffect";
    public const string LevelUp = "LevelUpEffect";
    public const string TrainSkill = "TrainSkillEffect";
    public const string UnlockHero = "UnlockHeroEffect";
    public const string Healing = "HealingEffect";
    /// <summary>
    /// The one literal here that is not its constant's name followed by Effect, so a search by the
    /// constant's name will not find the template.
    /// </summary>
    public const string HealthBar = "UIHealthEffect";
    /// <summary>
    /// Requested by DynamicUnit.Init during a battle, with a size taken from the unit's range and
    /// radius.
    /// </summary>
    public const string DetectRange = "DetectRangeEffect";
    public const string AuraAlly = "AuraAllyEffect";
    public const string AuraEnemy = "AuraEnemyEffect";

    // Conditions
    public const string Stun = NameConstants.StunEffect;
    public const string Frozen = "FrozenEffect";
    public const string Knockout = "KnockoutEffect";
    public const string Silent = "SilentEffect";
    /// <summary>
    /// Taken from NameConstants, like Stun and AntiDebuff, so a rename belongs there.
    /// </summary>
    public const string Immortal = NameConstants.ImmortalEffect;
    public const string AntiDebuff = NameConstants.AntiDebuffEffect;
    public const string Ignite = "IgniteEffect";
    public const string Poison = "PoisonEffect";
    public const string HealOverTime = "HealOverTimeEffect";
    public const string HuntingSpeed = "HuntingSpeedEffect";
    public const string Lightning = "LightningEffect";

    // Stats. A bonus lasts a whole life and is not seen.
    public const string DamageUp = "DamageUpEffect";
    public const string AttackSpeedUp = "AttackSpeedUpEffect";
    public const string MoveSpeedUp = "MoveSpeedUpEffect";
    public const string MoveSpeedDown = "MoveSpeedDownEffect";
    public const string ReduceArmor = "ReduceArmorEffect";
    /// <summary>
    /// A different name from DamageUp, and so a different template:
    /// DynamicEffect.HandleOnEffectCheck compares templates, and one does not refuse the other
    /// there.
    /// </summary>
    public const string DamageBonus = "DamageBonusEffect";
    public const string MoveSpeedBonus = "MoveSpeedBonusEffect";

    // Skills
    public const string Rally = "RallyEffect";
    public const string Slam = "SlamEffect";
    public const string LastStandExpire = "LastStandExpireEffect";
    public const string Execute = "ExecuteEffect";
    public const string Shield = "ShieldEffect";
    public const string MageBurst = "MageBurstEffect";
    public const string GiantPush = "GiantPushEffect";
    public const string HealingField = "HealingFieldEffect";
    public const string HealthShareHit = "HealthShareHitEffect";
    public const string FrostNova = "FrostNovaEffect";

    // The castle
    public const string DespawnArcher = "DespawnArcherEffect";
    public const string CastleArea = "CastleAreaEffect";
    public const string CastleExplode = "CastleExplodeEffect";
    public const string CastleExplosion = "CastleExplosionEffect";

    // The battle
    public const string GoldDrop = "GoldDropEffect";
    public const string MeatDrop = "MeatDropEffect";
    public const string BossWarning = "BossWarningEffect";
    /// <summary>
    /// Marks a selected unit that the player can steer, meaning a living ally.
    /// </summary>
    public const string SelectAlly = "SelectAllyEffect";
    /// <summary>
    /// Marks any other selected unit, which by the check in HandleUnitSelect includes an ally that
    /// is no longer alive.
    /// </summary>
    public const string SelectEnemy = "SelectEnemyEffect";
}
