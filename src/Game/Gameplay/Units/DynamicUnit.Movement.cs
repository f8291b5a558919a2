/*
 * Moves, turns and halts the unit and keeps its state and animation in step with that. The "Do"
 * methods check permission and then call their plain counterparts, which hand the work to
 * unitMovement. When a move ends, a callback puts the unit back to idle unless the caller gave its
 * own. DoMoveFlat stands apart: it moves the node directly and leaves state and animation alone.
 */
namespace Bannerkeep.Game.Gameplay.Units;

public partial class DynamicUnit
{
    /// <summary>
    /// Created on first use and then kept, so that repeated moves do not allocate a delegate each
    /// time.
    /// </summary>
    MoveCallback? idleOnArrival;
    MoveCallback? haltAtTarget;
    /// <summary>
    /// Null until a spot beside a target has been worked out, and again after Revoke.
    /// </summary>
    Vector3? lastAttackPosition;

    public event Action<Vector3, DynamicUnit>? OnBeginMove;

    /// <summary>The unit's post while its side defends.</summary>
    public Vector3 DefensePosition { get; set; }
    public float LastTimeMoveToTarget { get; private set; }
    public Vector3 LastCalculateAttackPoisition => lastAttackPosition ?? Vector3.Zero;
    /// <summary>
    /// The distance is squared, so the constant is a squared length too: a value of 4 would mean 2
    /// units.
    /// </summary>
    public bool ValidStandDefensePoint =>
        Vector3.DistanceSquared(Position, DefensePosition) <= ConfigConstants.OffsetValidStand;

    /// <summary>A refusal ends a flinch, so the next request is granted.</summary>
    public bool DoIdle(bool forceAnim)
    {
        if (!CanIdle)
        {
            unitState.RemoveStatus(StatusType.Hit);
            return false;
        }

        Idle(forceAnim);
        return true;
    }

    public void Idle(bool forceAnim)
    {
        if (forceAnim)
            SetAnimation(GetAnimationIdle());
        // Set even without forceAnim, so the state can be idle while another clip plays on.
        StateType = StateType.Idle;
    }

    /// <param name="onComplete">Replaces the default of standing idle.</param>
    public bool DoMove(Vector3 position, MoveCallback? onComplete = null)
    {
        if (!CanMove)
            return false;

        Move(position, onComplete);
        return true;
    }

    /// <summary>
    /// Does not ask whether the unit may move; DoMove does that.
    /// </summary>
    public void Move(Vector3 position, MoveCallback? onComplete = null)
    {
        StateType = StateType.Move;
        unitAnimation.CalculateAnimationSpeed();
        unitMovement.Move(position, GetMoveSpeed(), onComplete ?? (idleOnArrival ??= HandleMoveComplete));
        SetAnimation(GetAnimationMove());
        OnBeginMove?.Invoke(position, this);
    }

    /// <summary>Heads for a spot beside the target. The spot is kept up to date also while the unit is held.</summary>
    public bool DoMoveToTarget()
    {
        // Noted before the checks, so it records the last request, even one that was refused.
        LastTimeMoveToTarget = Time.Now;
        if (Target is not { } target)
            return false;

        // A unit that is held does not make itself the target's Attacker.
        if (CanMove)
            target.TryChallenge(this);
        // The spot is reused while the target stays near it. Since it has a random part, working
        // it out at each call would make the unit change course constantly.
        if (
            lastAttackPosition is not { } point
            || Vector3.DistanceSquared(point, target.Position) > target.DistanceMeleeAttack + target.UnitRadius
        )
            lastAttackPosition = GamePlayUtils.CalculateAttackPosition(
                this,
                target,
                ConfigConstants.OffsetRandomDistanceAttack
            );
        return DoMove(LastCalculateAttackPoisition, haltAtTarget ??= HandleMoveCompleteToTarget);
    }

    /// <summary>Slides the unit, whatever state it is in. The time grows with the square of the distance.</summary>
    public bool DoMoveFlat(Vector3 position, float speed, MoveCallback? onComplete = null)
    {
        // At speed 2, a slide of 2 units takes 4 / 2 = 2 s, and one of 4 units takes 16 / 2 = 8 s.
        Node.MoveTo(position, Vector3.DistanceSquared(Position, position) / speed)
            .Then(() => onComplete?.Invoke(Position, true));
        return true;
    }

    public bool DoStopMove()
    {
        if (!IsMoving)
            return false;

        StopMove();
        return true;
    }

    public void StopMove()
    {
        if (IsMoving)
            unitMovement.StopMove();
    }

    public bool DoRotate(Vector3 position, MoveCallback? onComplete = null)
    {
        if (!CanRotate)
            return false;

        Rotate(position, onComplete);
        return true;
    }

    public void Rotate(Vector3 position, MoveCallback? onComplete = null) => unitMovement.Rotate(position, onComplete);

    void HandleMoveComplete(Vector3 position, bool arrived) => DoIdle(true);

    /// <summary>
    /// Leaves the clip as it is, where HandleMoveComplete would start the idle animation.
    /// </summary>
    void HandleMoveCompleteToTarget(Vector3 position, bool arrived) => DoIdle(false);
}
