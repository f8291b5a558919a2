namespace Bannerkeep.Game.Gameplay.Units.Motion;

/// <summary>Reports where a walk or a turn ended, and whether it got where it was going.</summary>
public delegate void MoveCallback(Vector3 point, bool success);

/// <summary>Walks and turns a unit. A new order replaces the last without completing it.</summary>
public abstract class IUnitMovement : Component
{
    public abstract bool IsMoving { get; }

    public abstract void Move(Vector3 position, float speed, MoveCallback? onComplete);

    public abstract void Rotate(Vector3 position, MoveCallback? onComplete);

    /// <summary>Completes the turn and the walk as failed.</summary>
    public abstract void StopMove();

    /// <summary>Carries on at the unit's present speed.</summary>
    public abstract void UpdateMove();

    /// <summary>Stops, and tells nobody.</summary>
    public abstract void Reset();
}
