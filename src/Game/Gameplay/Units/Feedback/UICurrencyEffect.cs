namespace Bannerkeep.Game.Gameplay.Units.Feedback;

/// <summary>Coins or gems that burst out at a point of the canvas and, when they are a gain, fly to their counter.</summary>
/// <remarks>
/// The x and y of <see cref="IEffect.Position"/> are that point. The counter is always told a progress of 1 in the end:
/// at the last arrival, when the flight gives up after <see cref="MaxFlightSeconds"/>, or when the effect ends.
/// </remarks>
public sealed class UICurrencyEffect(EffectTemplate template) : BaseEffect(template), ILateUpdatable
{
    const int MinValue = 3;
    const int MaxValue = 20;
    const int AboveThePopups = 79;
    const int StepsBetweenChimes = 5;
    const float BurstSeconds = 0.5f;
    const float BurstRadius = 70;
    const float CoinSize = 34;
    const float StartSpeed = 420;
    const float SpeedGainPerCoin = 2.4f;
    const float MaxFlightSeconds = 5;
    const float CollectSize = 64;
    const float CollectGrowth = 1.6f;
    const float CollectSeconds = 0.25f;

    readonly Canvas canvas = new() { SortingOrder = AboveThePopups };
    readonly List<Image> coins = [];
    readonly List<Image> collects = [];
    Action<float, int>? callback;
    Vector2 endPosition;
    bool canMove;
    int count;
    int countTriggerCurrent;
    int nextChimeStep;
    float timeCanMove;
    float maxTimeOut;
    float speed;

    /// <param name="onProgress">Told the share of the coins that has arrived, and the whole amount.</param>
    public void SetCurrencyData(Vector2 counter, bool flies, Action<float, int>? onProgress) =>
        (endPosition, canMove, callback) = (counter, flies, onProgress);

    public void LateUpdate()
    {
        if (!IsApplied || !canMove || Time.Now < timeCanMove)
            return;

        if (Time.Now >= maxTimeOut || !coins.Exists(coin => coin.Active))
        {
            Report(1);
            return;
        }

        for (var i = 0; i < coins.Count; i++)
            if (coins[i].Active)
                Fly(coins[i], collects[i]);
    }

    protected override void OnCreate() => Node.AddChild(canvas);

    protected override void Apply()
    {
        base.Apply();
        count = Math.Clamp((int)Value / Template.ValuePerParticle, MinValue, MaxValue);
        (countTriggerCurrent, speed) = (0, StartSpeed);
        (timeCanMove, maxTimeOut) = (Time.Now + BurstSeconds, Time.Now + MaxFlightSeconds);
        while (coins.Count < count)
        {
            coins.Add(canvas.AddChild(new Image(Template.LoadIcon()).Sized(CoinSize)));
            collects.Add(canvas.AddChild(new Image(Template.LoadCollect()) { Active = false }.Sized(CollectSize)));
        }
        foreach (var coin in coins.Take(count))
            Toss(coin);
    }

    protected override void Revoke()
    {
        base.Revoke();
        foreach (var image in coins.Concat(collects))
        {
            Tween.KillAll(image);
            image.Active = false;
        }
        Report(1);
    }

    // A coin's offset counts from the middle of the canvas.
    Vector2 OffsetOf(Vector2 point) => point - World.Screen.Size / 2;

    void Toss(Image coin)
    {
        var (sin, cos) = MathF.SinCos(World.CosmeticRandom.Range(0, MathF.Tau));
        (coin.Offset, coin.Opacity, coin.Active) = (OffsetOf(Position.AsVector2()), 1, true);
        coin.SlideTo(
            coin.Offset + new Vector2(cos, sin) * BurstRadius * MathF.Sqrt(World.CosmeticRandom.Value),
            BurstSeconds
        );
        if (!canMove)
            coin.FadeTo(0, BurstSeconds).Eased(Ease.In);
    }

    void Fly(Image coin, Image collect)
    {
        speed += SpeedGainPerCoin;
        var (way, stride) = (OffsetOf(endPosition) - coin.Offset, speed * Time.Delta);
        if (way.Length() > stride + CoinSize / 2)
        {
            coin.Offset += Vector2.Normalize(way) * stride;
            return;
        }

        coin.Active = false;
        Flash(collect, coin.Offset);
        Report((float)++countTriggerCurrent / count);
        if (Time.StepCount < nextChimeStep)
            return;

        nextChimeStep = Time.StepCount + StepsBetweenChimes;
        Template.EndSound.PLaySound();
    }

    static void Flash(Image collect, Vector2 offset)
    {
        Tween.KillAll(collect);
        (collect.Offset, collect.Opacity, collect.LocalScale, collect.Active) = (offset, 1, Vector3.One, true);
        collect.ScaleTo(new Vector3(CollectGrowth), CollectSeconds);
        collect.FadeTo(0, CollectSeconds).Then(() => collect.Active = false);
    }

    void Report(float progress)
    {
        var report = callback;
        if (progress >= 1)
            callback = null;
        report?.Invoke(progress, (int)Value);
    }
}
