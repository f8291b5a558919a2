namespace Bannerkeep.Engine.Widgets.Text;

/// <summary>How a floating text looks, and how far it rises and may drift sideways, in canvas units.</summary>
public sealed record FloatingStyle(TextStyle Text, float Seconds = 0.9f, float Rise = 44, float Drift = 18)
{
    public bool InRealTime { get; init; }

    /// <summary>What the text lies on, where it has other texts to cross.</summary>
    public Skin? Plate { get; init; }

    /// <summary>At an even pace, texts that follow one another keep their distance.</summary>
    public Func<float, float> Pace { get; init; } = Ease.Out;
}

/// <summary>Words and numbers that pop up, rise and fade. Past its capacity the oldest makes way.</summary>
/// <remarks>Texts over the scene show wherever this hangs; texts at a canvas point need it to fill a canvas.</remarks>
public sealed class FloatingTexts(int capacity = 32) : Widget
{
    /// <summary>
    /// How near on the ground two points of the scene are to share a spot: a soldier hit twice at once, or two
    /// neighbours in a melee, whose numbers would otherwise set out side by side and drift into each other.
    /// </summary>
    const float SameSpot = 2;

    /// <summary>The distance between the middles of two texts on one spot, in lines of the larger.</summary>
    const float LineSpacing = 1.15f;

    readonly Queue<Floater> inScene = [];
    readonly Queue<Floater> onCanvas = [];

    /// <summary>A text that comes while others from its spot have yet to rise clear starts below them, so that
    /// two numbers never stand side by side and read as one.</summary>
    public void Show(string text, FloatingStyle style, Vector3 scenePoint)
    {
        var drop = DropAt(scenePoint, style);
        var floater = Launch(inScene, static () => new WorldAnchor(), text, style);
        floater.Carrier.Position = scenePoint;
        floater.Drop = drop;
    }

    public void Show(string text, FloatingStyle style, Vector2 canvasPoint) =>
        Launch(onCanvas, static () => new Widget(), text, style).Carrier.Offset = canvasPoint - World.Screen.Size / 2;

    float DropAt(Vector3 scenePoint, FloatingStyle style)
    {
        var drop = 0f;
        foreach (var other in inScene)
        {
            if (
                !other.Carrier.Active
                || GroundDistanceSquared(other.Carrier.Position, scenePoint) > SameSpot * SameSpot
            )
                continue;

            var apart = LineSpacing * MathF.Max(other.Style.Size, style.Text.Size);
            if (other.Climb < apart)
                drop = MathF.Max(drop, apart - other.Climb);
        }
        return drop;
    }

    static float GroundDistanceSquared(Vector3 one, Vector3 other) =>
        Vector2.DistanceSquared(new Vector2(one.X, one.Z), new Vector2(other.X, other.Z));

    Floater Launch(Queue<Floater> floaters, Func<Widget> newCarrier, string text, FloatingStyle style)
    {
        var reusable = floaters.Count >= capacity || (floaters.TryPeek(out var oldest) && !oldest.Carrier.Active);
        var floater = reusable ? floaters.Dequeue() : new Floater(AddChild(newCarrier()), style);
        floaters.Enqueue(floater);
        floater.Launch(text, style);
        return floater;
    }

    sealed class Floater : Label, IUpdatable
    {
        const float PopShare = 0.2f;
        const float FadeShare = 0.3f;
        const float PlateMargin = 18;

        FloatingStyle flight;
        float progress;
        float drift;

        public Floater(Widget carrier, FloatingStyle style)
            : base(style.Text)
        {
            (Carrier, flight) = (carrier, style);
            carrier.AddChild(this);
        }

        public Widget Carrier { get; }

        /// <summary>How far below its spot the text set out.</summary>
        public float Drop { get; set; }

        /// <summary>How far above its spot the text now is.</summary>
        public float Climb => flight.Rise * flight.Pace(progress) - Drop;

        public void Launch(string text, FloatingStyle style)
        {
            (Text, Style, flight, progress, Drop) = (text, style.Text, style, 0, 0);
            this.Padded(style.Plate is null ? 0 : PlateMargin, 0).Skin = style.Plate;
            drift = World.CosmeticRandom.Range(-style.Drift, style.Drift);
            LocalScale = Vector3.Zero;
            Carrier.Active = true;
        }

        public void Update()
        {
            progress = MathF.Min(1, progress + (flight.InRealTime ? Time.RealDelta : Time.Delta) / flight.Seconds);
            Offset = new Vector2(drift * flight.Pace(progress), -Climb);
            LocalScale = new Vector3(Ease.OutBack(MathF.Min(1, progress / PopShare)));
            Opacity = MathF.Min(1, (1 - progress) / FadeShare);
            Carrier.Active = progress < 1;
        }
    }
}
