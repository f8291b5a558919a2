/*
 * Numbers the kinds of condition; ConditionController evaluates six of them, and for the others,
 * None included, logs an error and answers false.
 */
namespace Bannerkeep.Game.Progression.Conditions;

/// <summary>What a <see cref="ConditionData"/> asks about.</summary>
public enum ConditionType
{
    None = -1,
    SceneName = 0,
    ButtonName = 1,
    TeamType = 2,
    UnitPassingPosition = 3,
    TeamBehavior = 4,
    WarriorCount = 5,
    UnitCount = 6,
    ArcherIdleCount = 7,
    DisableAIEnemy = 8,
    SwordManIdleCount = 9,
    EnemyDistanceUnit = 10,
    UnitHealthLess = 11,
    OpenMagicBookBattle = 12,
}
