/*
 * Turns the enter and exit events of a trigger sphere into events that carry the unit owning the
 * collider. The constructor subscribes to the trigger, and SetRange then sizes the sphere, centres
 * it on a unit and names the group it ignores.
 */
namespace Bannerkeep.Game.Gameplay.Units.Parts;

/// <summary>A sphere that reports the units of the other side as they enter and leave it.</summary>
public sealed class RangeUnit : Component
{
    readonly Trigger myCircle;

    public RangeUnit(Trigger myCircle)
    {
        this.myCircle = myCircle;
        // The event field is read when a collider arrives, not here, so listeners added after
        // construction are still called.
        myCircle.Entered += collider => Report(UnitInRange, collider);
        myCircle.Exited += collider => Report(EnemyOutRange, collider);
    }

    public event Action<IUnit>? UnitInRange;
    public event Action<IUnit>? EnemyOutRange;

    public void SetRange(float range, IUnit owner) =>
        (myCircle.Radius, myCircle.Around, myCircle.IgnoredGroup) = (
            MathF.Max(range, 0),
            owner.Node,
            (int)owner.TeamType
        );

    static void Report(Action<IUnit>? listeners, Collider collider)
    {
        if (collider.Owner is IUnit unit)
            listeners?.Invoke(unit);
    }
}
