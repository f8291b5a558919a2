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

    public DestroyEffectTouch? GetPoolEffect() => _poolEffect.Find(spark => !spark.Active);

    protected override void OnCreate()
    {
        Node.AddChild(pooling);
        World.Pointer.Pressed += ShowEffect;
    }

    protected override void OnDestroy() => World.Pointer.Pressed -= ShowEffect;
}

/// <summary>A ring that widens, fades and then hides itself for the next touch.</summary>
public sealed class DestroyEffectTouch : Widget, IUpdatable
{
    const float DeathTimer = 0.3f;

    static readonly Skin Ring = new(Color.Clear, Skins.Round) { Outline = Palette.PaleGold, OutlineWidth = 4 };

    float timer;

    public DestroyEffectTouch() => this.Skinned(Ring).Sized(52);

    public void Update()
    {
        timer += Time.RealDelta;
        (LocalScale, Opacity) = (new Vector3(Ease.Out(timer / DeathTimer)), 1 - timer / DeathTimer);
        if (timer >= DeathTimer)
            Despawn();
    }

    public void Despawn() => Active = false;

    protected override void OnEnable() => (timer, LocalScale) = (0, Vector3.Zero);
}
