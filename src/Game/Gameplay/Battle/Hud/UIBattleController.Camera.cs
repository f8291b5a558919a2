namespace Bannerkeep.Game.Gameplay.Battle.Hud;

public sealed partial class UIBattleController : IUpdatable
{
    const float CameraMoveSeconds = 0.5f;
    const float FollowDelay = 0.2f;
    const float FollowInterval = 0.4f;
    const float FollowLead = 5;
    const float LeaderRange = 70;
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
    }

    /// <summary>How many enemies near the player's castle are set on attacking it, seen or not.</summary>
    static int CountRaiders() =>
        UnitManager
            .Around(TeamType.Enemy, TeamAlly.SpawnPosition, WarningRange)
            .Count(enemy => enemy.BehaviourType == BehaviourType.Attack);

    /// <summary>
    /// An enemy near the player's castle, set on attacking it, still beyond the right of the view. One the view has gone
    /// past is left to the camera buttons.
    /// </summary>
    static DynamicUnit? FindAttackerOutOfSight() =>
        UnitManager.Instance.Find<DynamicUnit>(TeamType.Enemy, TeamAlly.SpawnPosition, WarningRange)
            is { BehaviourType: BehaviourType.Attack } enemy
        && View.GetPositionCameraInMap().X < enemy.Position.X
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
        while (true)
        {
            if (leader is not { IsAlive: true })
                leader = FindLeader();

            // A hunter walks off to the mines, away from the fight.
            if (leader is null or { UnitType: UnitType.Hunter })
            {
                yield return Wait.NextStep;
                yield break;
            }

            var ahead = leader.Position.X + FollowLead;
            if (View.GetPositionCameraInMap().X < ahead)
                View.Move(View.Target.Position with { X = ahead }, CameraMoveSeconds);

            yield return Wait.Seconds(FollowInterval);
            yield return Wait.NextStep;
        }
    }

    /// <summary>The player's unit nearest the enemy's gate; the castle only when no other is in reach.</summary>
    static DynamicUnit? FindLeader() =>
        UnitManager.Instance.Find<DynamicUnit>(TeamType.Ally, TeamEnemy.SpawnPosition, LeaderRange);
}
