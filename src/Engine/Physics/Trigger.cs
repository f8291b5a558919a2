namespace Bannerkeep.Engine.Physics;

/// <summary>A sphere around its node that reports colliders coming and going, once in each step.</summary>
/// <remarks>What overlaps when it is enabled enters. A collider that is switched off leaves without a report.</remarks>
public sealed class Trigger(float radius) : Component
{
    /// <summary>Scales with the node.</summary>
    public float Radius
    {
        get;
        set
        {
            field = value;
            Relist();
        }
    } = radius;

    /// <summary>A <see cref="Collider.Group"/> that it does not even test. Set it before the first step.</summary>
    public int? IgnoredGroup
    {
        get;
        set
        {
            field = value;
            Relist();
        }
    }

    /// <summary>Stands in for its own node, as the centre and the scale.</summary>
    public Node? Around
    {
        get;
        set
        {
            field = value;
            Relist();
        }
    }

    public event Action<Collider>? Entered;
    public event Action<Collider>? Exited;

    internal int Slot { get; set; }

    /// <summary>What the space keeps of it, so that a step reads only the node it stands on.</summary>
    internal Listing AsListed => new(Around ?? Node, Radius, IgnoredGroup);

    internal void Report(Collider collider, bool entered) => (entered ? Entered : Exited)?.Invoke(collider);

    protected override void OnEnable() => World.Triggers.Add(this);

    protected override void OnDisable() => World.Triggers.Remove(this);

    void Relist()
    {
        if (IsLive)
            World.Triggers.Relist(this);
    }

    internal readonly record struct Listing(Node Center, float Radius, int? IgnoredGroup)
    {
        public Sphere ShapeAfter(int before) => new(Center.Position, Radius * Center.Scale.X, IgnoredGroup, before);
    }
}
