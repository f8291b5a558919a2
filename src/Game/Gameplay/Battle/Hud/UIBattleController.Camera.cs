namespace Bannerkeep.Game.Gameplay.Battle.Hud;

public sealed partial class UIBattleController : IUpdatable
{
    const float CameraMoveSeconds = 0.5f;
    const float FollowDelay = 0.2f;
    const float FollowInterval = 0.4f;
    const float FollowLead = 5;
    const float WarningRange = 50;
    const int WarningInterval = 10;

    Routine moveRoutine = Routine.None;

    static CameraController View => CameraController.Instance;

    /// <summary>Looks at the enemy's end of the field, or back at home.</summary>
    public void OnClickMoveCamera(bool right)
    {
        CancelMoveCameraAttack();
        View.Move((right ? TeamEnemy : TeamAlly).MoveCameraSpawnPosition, CameraMoveSeconds);
    }

    public void CancelMoveCameraAttack() => moveRoutine.Stop();

    public void Update()
    {
        if (!isInited || Time.StepCount % WarningInterval != 0)
            return;

        var attacker = FindAttackerOutOfSight();
        buttonWarningEnemy.Active = attacker is not null;
        if (attacker is null)
            return;

        buttonWarningEnemy.SetData(attacker.UnitType, CountRaiders());
        PlaceWarning(isLeft: attacker.Position.X < View.GetPositionCameraInMap().X);
    }

    /// <summary>How many enemies near the player's castle are set on attacking it, seen or not.</summary>
    static int CountRaiders() =>
        UnitManager
            .Around(TeamType.Enemy, TeamAlly.SpawnPosition, WarningRange)
            .Count(enemy => enemy.BehaviourType == BehaviourType.Attack);

    /// <summary>An enemy near the player's castle, set on attacking it, that the view does not show from either side.</summary>
    static DynamicUnit? FindAttackerOutOfSight() =>
        UnitManager.Instance.Find<DynamicUnit>(TeamType.Enemy, TeamAlly.SpawnPosition, WarningRange)
            is { BehaviourType: BehaviourType.Attack } enemy
        && !View.IsVisibleInCamera(enemy.Position)
            ? enemy
            : null;

    void HandleOnPointerPressed(Vector2 point) => CancelMoveCameraAttack();

    void HandleOnBehaviorChange(BehaviourType behaviour, TeamType team)
    {
        if (team != TeamType.Ally || behaviour != BehaviourType.Attack)
            return;

        CancelMoveCameraAttack();
        moveRoutine = Run(IEMoveCameraAttack());
    }

    static IEnumerator<Wait> IEMoveCameraAttack()
    {
        yield return Wait.Seconds(FollowDelay);

        var leader = FindLeader();
        while (leader is not null)
        {
            // From any further on, the castle's near tower would hide the fight at its gate.
            var ahead = MathF.Min(leader.Position.X + FollowLead, TeamEnemy.MoveCameraSpawnPosition.X);
            if (View.CanPan && View.GetPositionCameraInMap().X < ahead)
                View.Move(ahead * Vector3.UnitX, CameraMoveSeconds);

            yield return Wait.Seconds(FollowInterval);
            if (!leader.IsAlive)
                leader = FindLeader();
        }
    }

    static DynamicUnit? FindLeader() =>
        TeamAlly.Troops.Where(unit => unit.CanApplyBehaviorAttack).MaxBy(unit => unit.Position.X);
}
