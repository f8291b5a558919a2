namespace Bannerkeep.Engine.Physics;

/// <summary>A sphere around its node that reports colliders coming and going, once in each step.</summary>
/// <remarks>What overlaps when it is enabled enters. A collider that is switched off leaves without a report.</remarks>
public sealed class Trigger(float radius) : Component
{
    /// <summary>Scales with the node.</summary>
    public float Radius { get; set; } = radius;

    /// <summary>A <see cref="Collider.Group"/> that it does not even test. Set it before the first step.</summary>
    public int? IgnoredGroup { get; set; }

    /// <summary>Stands in for its own node, as the centre and the scale.</summary>
    public Node? Around { get; set; }

    public event Action<Collider>? Entered;
    public event Action<Collider>? Exited;

    internal int Slot { get; set; }

    internal Sphere ShapeAfter(int before)
    {
        var center = Around ?? Node;
        return new Sphere(center.Position, Radius * center.Scale.X, IgnoredGroup, before);
    }

    internal void Report(Collider collider, bool entered) => (entered ? Entered : Exited)?.Invoke(collider);

    protected override void OnEnable() => World.Triggers.Add(this);

    protected override void OnDisable() => World.Triggers.Remove(this);
}
