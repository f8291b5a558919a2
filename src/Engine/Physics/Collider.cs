namespace Bannerkeep.Engine.Physics;

/// <summary>An upright capsule that triggers, rays and overlaps can find. It pushes nothing, and scales with its node.</summary>
public sealed class Collider(int layer, float radius, float height = 0) : Component
{
    public int Layer => layer;

    public float Radius
    {
        get;
        set
        {
            field = value;
            Relist();
        }
    } = radius;

    /// <summary>From the node up to the top of the capsule. Up to twice the radius it is a sphere resting on the node.</summary>
    public float Height
    {
        get;
        set
        {
            field = value;
            Relist();
        }
    } = height;

    /// <summary>What the body stands for, so that whoever meets it need not look it up on the node.</summary>
    public object? Owner { get; init; }

    /// <summary>The party it belongs to, which a trigger may ignore. It counts from the next enabling.</summary>
    public int Group { get; set; }

    internal int Slot { get; set; }

    /// <summary>Its place in the order in which contacts are reported, while it is enabled.</summary>
    internal int Number { get; set; }

    internal Capsule Shape => AsBuilt.Shape;

    /// <summary>What a block keeps of it, so that a step reads only the node it stands on.</summary>
    internal Build AsBuilt => new(Node, Radius, MathF.Max(Radius, Height - Radius));

    protected override void OnEnable() => World.Triggers.Add(this);

    protected override void OnDisable() => World.Triggers.Remove(this);

    void Relist()
    {
        if (IsLive)
            World.Triggers.Relist(this);
    }

    /// <param name="Top">From the node up to the centre of the upper end, before scaling.</param>
    internal readonly record struct Build(Node Node, float Radius, float Top)
    {
        public Capsule Shape
        {
            get
            {
                var (foot, scale) = (Node.Position, Node.Scale.X);
                return new Capsule(foot.X, foot.Z, foot.Y + Radius * scale, foot.Y + Top * scale, Radius * scale);
            }
        }
    }
}
