namespace Bannerkeep.Game.Gameplay.Units.Parts;

/// <summary>A sphere that reports the units of either side as they enter and leave it.</summary>
public sealed class RangeUnit : Component
{
    readonly Trigger myCircle;
    readonly List<UnitHandle> list = [];

    public RangeUnit(Trigger myCircle)
    {
        this.myCircle = myCircle;
        myCircle.Entered += HandleEntered;
        myCircle.Exited += HandleExited;
    }

    public event Action<IUnit>? UnitInRange;
    public event Action<IUnit>? EnemyOutRange;

    /// <summary>The units inside, in the order they entered.</summary>
    public IEnumerable<IUnit> Units => list.Select(handle => handle.Unit).OfType<IUnit>();

    public void SetRange(float range) => myCircle.Radius = MathF.Max(range, 0);

    protected override void OnDisable() => list.Clear();

    void HandleEntered(Collider collider)
    {
        if (collider.Node.Get<IUnit>() is not { } unit)
            return;

        // A unit that goes back to its pool leaves without a report.
        if (list.Count == list.Capacity)
            list.RemoveAll(static handle => handle.Unit is null);
        list.Add(unit);
        UnitInRange?.Invoke(unit);
    }

    void HandleExited(Collider collider)
    {
        if (collider.Node.Get<IUnit>() is not { } unit)
            return;

        list.Remove(unit);
        EnemyOutRange?.Invoke(unit);
    }
}
