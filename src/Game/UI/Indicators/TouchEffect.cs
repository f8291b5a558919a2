namespace Bannerkeep.Game.UI.Indicators;

/// <summary>Shows a spark wherever the pointer goes down.</summary>
public sealed class TouchEffect : Component
{
    const int SortingOrder = 2000;

    readonly Canvas pooling = new() { SortingOrder = SortingOrder };
    readonly List<DestroyEffectTouch> _poolEffect = [];

    public void ShowEffect(Vector2 point)
    {
        var spark = GetPoolEffect();
        if (spark is null)
            _poolEffect.Add(spark = pooling.AddChild(new DestroyEffectTouch()));
        spark.Offset = point - World.Screen.Size / 2;
        spark.Active = true;
    }

    /// <summary>The first spark that has served its time. One that was cut short is gone, and never comes back.</summary>
    public DestroyEffectTouch? GetPoolEffect() => _poolEffect.Find(spark => spark.Exists() && !spark.Active);

    protected override void OnCreate()
    {
        Node.AddChild(pooling);
        World.Pointer.Pressed += ShowEffect;
    }

    protected override void OnDestroy() => World.Pointer.Pressed -= ShowEffect;
}

/// <summary>A ring that widens and fades, and then stays out of use until its time is up.</summary>
public sealed class DestroyEffectTouch : Widget, IUpdatable
{
    /// <summary>The ring plays out in real time, so that a touch in the pause popup is seen too.</summary>
    const float RingSeconds = 0.3f;

    static readonly Skin Ring = new(Color.Clear, Skins.Round) { Outline = Palette.PaleGold, OutlineWidth = 4 };

    float timer;
    float ringAge;
    bool isEnable;

    public DestroyEffectTouch() => this.Skinned(Ring).Sized(52);

    /// <summary>Seconds of play, so a spark shown while the game is paused stays taken until play has gone on.</summary>
    public float DeathTimer { get; set; } = 10;

    public void Update()
    {
        if (!isEnable)
            return;

        ringAge = MathF.Min(ringAge + Time.RealDelta, RingSeconds);
        (LocalScale, Opacity) = (new Vector3(Ease.Out(ringAge / RingSeconds)), 1 - ringAge / RingSeconds);
        timer += Time.Delta;
        if (timer >= DeathTimer)
            Despawn();
    }

    public void Despawn() => Active = false;

    protected override void OnEnable() => (isEnable, timer, ringAge, LocalScale) = (true, 0, 0, Vector3.Zero);

    protected override void OnDisable()
    {
        isEnable = false;
        if (timer < DeathTimer)
            Destroy();
    }
}
