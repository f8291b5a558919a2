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
    readonly Queue<Floater> inScene = [];
    readonly Queue<Floater> onCanvas = [];

    public void Show(string text, FloatingStyle style, Vector3 scenePoint) =>
        Launch(inScene, static () => new WorldAnchor(), text, style).Position = scenePoint;

    public void Show(string text, FloatingStyle style, Vector2 canvasPoint) =>
        Launch(onCanvas, static () => new Widget(), text, style).Offset = canvasPoint - World.Screen.Size / 2;

    Widget Launch(Queue<Floater> floaters, Func<Widget> newCarrier, string text, FloatingStyle style)
    {
        var reusable = floaters.Count >= capacity || (floaters.TryPeek(out var oldest) && !oldest.Carrier.Active);
        var floater = reusable ? floaters.Dequeue() : new Floater(AddChild(newCarrier()), style);
        floaters.Enqueue(floater);
        floater.Launch(text, style);
        return floater.Carrier;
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

        public void Launch(string text, FloatingStyle style)
        {
            (Text, Style, flight, progress) = (text, style.Text, style, 0);
            this.Padded(style.Plate is null ? 0 : PlateMargin, 0).Skin = style.Plate;
            drift = World.CosmeticRandom.Range(-style.Drift, style.Drift);
            LocalScale = Vector3.Zero;
            Carrier.Active = true;
        }

        public void Update()
        {
            progress = MathF.Min(1, progress + (flight.InRealTime ? Time.RealDelta : Time.Delta) / flight.Seconds);
            Offset = new Vector2(drift, -flight.Rise) * flight.Pace(progress);
            LocalScale = new Vector3(Ease.OutBack(MathF.Min(1, progress / PopShare)));
            Opacity = MathF.Min(1, (1 - progress) / FadeShare);
            Carrier.Active = progress < 1;
        }
    }
}
