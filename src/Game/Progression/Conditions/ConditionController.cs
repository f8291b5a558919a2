/*
 * Evaluates conditions against the current state of the screens, the tutorial and the battle.
 * Nothing is remembered between calls, so a condition that passed once can fail the next time. The
 * battle conditions look up the units or the manager of the side named in the condition.
 */
namespace Bannerkeep.Game.Progression.Conditions;

/// <summary>Answers conditions on the screens, the tutorial's buttons and the battle.</summary>
public sealed class ConditionController : Singleton<ConditionController>
{
    const float PassingTolerance = 0.1f;

    /// <summary>
    /// Stops at the first condition that fails. An empty sequence passes.
    /// </summary>
    public bool ConditionPass(IEnumerable<ConditionData> conditions) => conditions.All(ConditionPass);

    public bool ConditionPass(ConditionData condition)
    {
        var side = condition.TeamTypeValue;
        switch (condition.ConditionType)
        {
            case ConditionType.SceneName:
                return KqSceneManager.Instance.IsSceneInAnyStack(condition.StringValue);
            case ConditionType.ButtonName:
                return TutorialController.Instance.GetButton(condition.StringValue) is not null;
            case ConditionType.UnitPassingPosition:
                // One unit of the side is enough.
                return UnitsOf(side).Exists(unit => HasPassed(unit, condition.PositionValue));
            case ConditionType.TeamBehavior:
                // A side without a manager yields null, which equals no behaviour, so the
                // condition fails.
                return BattleController.Instance.GetTeamManager(side)?.BehaviourType == condition.BehaviourTypeValue;
            case ConditionType.WarriorCount:
                // Passes while there are fewer warriors than the value: with 3, two warriors pass
                // and three do not.
                return condition.FloatValue > UnitsOf(side).Count(unit => unit.IsWarrior);
            case ConditionType.UnitCount:
                // Asks for the exact number, unlike the warrior count above.
                return UnitsOf(side).Count == condition.IntValue;
            default:
                Log.Error($"[Condition] Not implement: {condition.ConditionType}");
                return false;
        }
    }

    static List<DynamicUnit> UnitsOf(TeamType side) => UnitManager.Instance.FindAll<DynamicUnit>(side);

    static bool HasPassed(DynamicUnit unit, Vector3 point) =>
        GamePlayUtils.EstimateDistance(unit.Position, unit.SpawnPosition)
            - GamePlayUtils.EstimateDistance(unit.Position, point)
        < PassingTolerance;
}
