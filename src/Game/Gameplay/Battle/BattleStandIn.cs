/*
 * Answers what units ask about stage, side and position without keeping battle state: team
 * managers are made anew per call, the active count is 0, and positions come from the unit's own
 * spawn point.
 */
namespace Bannerkeep.Game.Gameplay.Battle;

// WIRE(battle): delete this file and Teams/TeamStandIn.cs. Units already call the real classes by these names.
public sealed partial class BattleController : SceneSingleton<BattleController>
{
    /// <summary>
    /// Read once, when the controller is built, so later changes to BattleStartData do not reach
    /// it; GetStageData throws if the stage does not exist.
    /// </summary>
    public StageScriptableObject Stage { get; } = BattleStartData.Instance.GetStageData();
    public BattleStatics AllyStatics { get; } = new();

    public TeamManager GetTeamManager(TeamType team) => new();

    public Vector3 CalculateDefensePosition(DynamicUnit unit) => unit.SpawnPosition;

    /// <summary>
    /// The spawn point mirrored through the origin: a unit spawned at x = -8 is sent to x = 8.
    /// </summary>
    public Vector3 CalculatePositionMoveToAttack(IUnit unit) => -unit.SpawnPosition;

    public Vector3 CaculatePositionMoveRandom(IUnit unit, float offset, float maxX, float maxZ) => unit.SpawnPosition;
}

public sealed class BattleStatics
{
    public int GetUnitActiveCount(UnitType type) => 0;
}
