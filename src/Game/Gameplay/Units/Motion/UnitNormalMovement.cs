/*
 * Carries out one walk and one turn at a time, each with its own callback, advanced every frame by
 * Update. Move also starts a turn towards the destination, so walking and facing run side by side.
 * An order ends by arrival, by StopMove, which reports failure, or silently by Reset or a newer
 * order. Footstep sounds are timed along the way.
 */
namespace Bannerkeep.Game.Gameplay.Units.Motion;

/// <summary>Walks in a straight line while the facing catches up. The unit advances only while its legs run.</summary>
public sealed class UnitNormalMovement(DynamicUnit unit) : IUnitMovement, IUpdatable
{
    /// <summary>
    /// Compared with a squared length, so it means a distance of 0.1.
    /// </summary>
    const float TooNearToFaceSquared = 0.01f;
    const float SecondsBetweenMarches = 30;
    const int MinMarchSeconds = 3;
    const int MaxMarchSeconds = 4;
    const float MinSecondsPerFootfall = 0.3f;
    const float MaxSecondsPerFootfall = 0.5f;

    MoveCallback? onMoveComplete;
    MoveCallback? onRotateComplete;
    /// <summary>
    /// Doubles as the walking flag: zero means standing still.
    /// </summary>
    float moveSpeed;
    bool isTurning;
    float timeStepPlayMoveSound;
    float timeCanTriggerMoveSound;
    float timeMoveSoundRemain;

    public Vector3 DestinationPosition { get; private set; }
    public Vector3 DestinationRotatePosition { get; private set; }
    public override bool IsMoving => moveSpeed > 0;

    public override void Move(Vector3 position, float speed, MoveCallback? onComplete)
    {
        (DestinationPosition, moveSpeed, onMoveComplete) = (position, speed, onComplete);
        // Takes over the facing, so the callback of a turn still under way is dropped unheard.
        Rotate(position, null);
    }

    public override void Rotate(Vector3 position, MoveCallback? onComplete) =>
        (DestinationRotatePosition, onRotateComplete, isTurning) = (position, onComplete, true);

    public override void StopMove()
    {
        CompleteRotate(false);
        CompleteMove(false);
    }

    public override void UpdateMove()
    {
        // Passes the stored callback back in, since Move overwrites it and the one waiting for
        // arrival would be lost.
        if (IsMoving)
            Move(DestinationPosition, unit.GetMoveSpeed(), onMoveComplete);
    }

    public override void Reset() => (moveSpeed, isTurning, onMoveComplete, onRotateComplete) = (0, false, null, null);

    public void Update()
    {
        if (isTurning)
            Turn(ConfigConstants.RotateSpeed * Time.Delta);
        // Checked after the turn, so a walk ordered by the turn's callback sets off in this same
        // frame.
        if (IsMoving)
            Advance(moveSpeed * Time.Delta);
    }

    void Turn(float step)
    {
        var heading = DestinationRotatePosition - unit.Position;
        // A target almost underfoot gives no dependable direction, so the turn counts as done.
        if (heading.LengthSquared() < TooNearToFaceSquared || GamePlayUtils.CheckAngle(unit.Direction, heading, step))
            CompleteRotate(true);
        else
            Node.Rotation = Quaternion.Normalize(
                Quaternion.Slerp(Node.Rotation, Rotations.Facing(heading), MathF.Min(step, 1))
            );
    }

    void Advance(float stride)
    {
        // Without the running clip the feet would slide, so the unit waits; the arrival check
        // below still runs.
        if (unit.IsAnimationTag(AnimationConstants.run))
        {
            unit.Position = unit.Position.MovedTowards(DestinationPosition, stride);
            March();
        }
        if (!GamePlayUtils.CheckDistance(unit.Position, DestinationPosition, stride))
            return;

        // Within one stride of the goal it is placed exactly there: speed 3 over a 0.02 second
        // frame gives a stride of 0.06.
        unit.Position = DestinationPosition;
        CompleteMove(true);
    }

    // An army on the attack is heard marching, each soldier for a few seconds now and then.
    void March()
    {
        var now = Time.Now;
        if (timeCanTriggerMoveSound < now && unit.BehaviourType == BehaviourType.Attack)
        {
            // The 30 seconds count from the start of a burst, not from its end.
            timeCanTriggerMoveSound = now + SecondsBetweenMarches;
            timeMoveSoundRemain = World.CosmeticRandom.Range(MinMarchSeconds, MaxMarchSeconds + 1);
        }
        if (timeMoveSoundRemain <= 0)
            return;

        // Spent only in frames where the unit advances, so a halt pauses the burst instead of
        // using it up.
        timeMoveSoundRemain -= Time.Delta;
        if (timeStepPlayMoveSound >= now)
            return;

        timeStepPlayMoveSound = now + World.CosmeticRandom.Range(MinSecondsPerFootfall, MaxSecondsPerFootfall);
        unit.PLayMoveSound();
    }

    // Both are cleared before the callback runs, since that may give the next order.
    void CompleteRotate(bool success)
    {
        (var callback, onRotateComplete, isTurning) = (onRotateComplete, null, false);
        callback?.Invoke(unit.Direction, success);
    }

    void CompleteMove(bool success)
    {
        (var callback, onMoveComplete, moveSpeed) = (onMoveComplete, null, 0);
        callback?.Invoke(unit.Position, success);
    }
}
