namespace Bannerkeep.Engine.Particles;

/// <summary>Which way a particle is turned.</summary>
public enum Facing
{
    Camera,

    /// <summary>Lying flat, like a ring on the ground.</summary>
    Ground,

    /// <summary>Standing on its foot, like a flame or a beam.</summary>
    Upright,

    /// <summary>Its top points the way it flies, like a spark.</summary>
    Motion,
}

/// <summary>One kind of particle in a visual. Distances are in world units, times in seconds, angles in degrees.</summary>
public sealed partial class Layer
{
    public const string ShapeFolder = "Textures/Particles/";

    ContentFile? shapeFile;
    Model? model;
    VisualData? used;

    /// <summary>What is shown, one of three: a picture in the shape folder, a model, or another visual.</summary>
    public string? Shape { get; init; }
    public string? Model { get; init; }
    public string? Use { get; init; }

    /// <summary>How many appear together, when there is no <see cref="Rate"/>.</summary>
    public int Count { get; init; } = 1;

    /// <summary>How many appear each second, until the visual stops or is <see cref="Until"/> old.</summary>
    public float Rate { get; init; }
    public float Until { get; init; } = float.PositiveInfinity;
    public Spread Delay { get; init; }

    /// <summary>Without one, a particle is held until the visual stops.</summary>
    public Spread Life { get; init; }

    /// <summary>How long a held particle takes to reach its last size and colour.</summary>
    public float Settle { get; init; } = 0.25f;

    public Vector3 At { get; init; }

    /// <summary>The level distance from <see cref="At"/> at which particles appear.</summary>
    public Spread Radius { get; init; }

    /// <summary>Spaces the particles evenly round the circle.</summary>
    public bool Even { get; init; }

    /// <summary>Half the sides of a box in which they are scattered.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Speeds: away from the upright axis, upwards, in any direction, and in a given one.</summary>
    public Spread Outward { get; init; }
    public Spread Rise { get; init; }
    public Spread Burst { get; init; }
    public Vector3 Velocity { get; init; }
    public float Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>How fast they circle the upright axis.</summary>
    public float Orbit { get; init; }

    /// <summary>Leaves particles where they appeared when the visual moves on.</summary>
    public bool StaysBehind { get; init; }

    /// <summary>Draws the shape as one ribbon along the last so many seconds of the visual's path.</summary>
    public float Trail { get; init; }

    public Facing Facing { get; init; }

    /// <summary>Brings the picture nearer the eye, so that the body it sits in does not hide it.</summary>
    public float Nearer { get; init; }
    public Spread Angle { get; init; }
    public Spread Spin { get; init; }

    /// <summary>How far a model leans away from the upright axis.</summary>
    public Spread Lean { get; init; }

    /// <summary>The width over a particle's life, or along a trail.</summary>
    public Curve Size { get; init; } = new(1);

    /// <summary>Height over width.</summary>
    public Curve Stretch { get; init; } = new(1);

    /// <summary>The share by which sizes differ, and by which each one throbs.</summary>
    public float Vary { get; init; }
    public float Pulse { get; init; }

    /// <summary>The colours over a particle's life, or along a trail.</summary>
    public Color[] Colors { get; init; } = [Color.White];
    public bool TeamColored { get; init; }

    /// <summary>From 0, paint that covers what is behind, to 1, light that adds to it.</summary>
    public float Glow { get; init; }

    internal bool LeavesWake => StaysBehind || Trail > 0 || used is { LeavesWake: true };

    /// <param name="open">The visuals being read, the last of which holds this layer.</param>
    internal void Link(ContentIndex content, ContentFile[] open)
    {
        var file = open[^1];
        if (Use is not null && open.Contains(content.Find(Use, ".yaml")))
            throw Mistake($"'{Use}' uses itself", Use);

        if (Use is not null)
            used = VisualData.Find(content, Use, open) ?? throw Mistake($"there is no visual '{Use}'", Use);
        else if (Shape is not null)
            shapeFile = content.Find(ShapeFolder + Shape, ".svg") ?? throw Mistake($"unknown shape '{Shape}'", Shape);
        else if (Model is not null)
            model = ModelLibrary.Of(content).Find(Model) ?? throw Mistake($"unknown model '{Model}'", Model);
        else
            throw new ContentException(file, 1, "a layer needs a shape, a model or a visual to use");

        if (Rate > 0 && Life.Max <= 0)
            throw Mistake("a layer with a rate needs a life", "rate:");

        ContentException Mistake(string problem, string word) => new(file, file.LineOf(word), problem);
    }
}
