/*
 * Play resets the pictures and starts Perform, which rattles the chest for 1 second, bursts it for
 * 0.6, calls opened and then fades out over 0.2. IsPlaying is true while the ceremony holds the
 * loading overlay that blocks taps. LetGo ends both together, either from Perform before opened
 * runs or from OnDisable when the shop closes early.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Shop;

/// <summary>The opening of a chest: it leaps to the middle of the screen, rattles ever harder and bursts into light.</summary>
/// <remarks>It runs in real time, since the shop may lie over a paused battle.</remarks>
public sealed class ChestCeremony : Widget
{
    const float ChestSize = 380;
    const float LeapSeconds = 0.3f;
    const float ShakeSeconds = 1;
    const float BurstSeconds = 0.6f;
    const float FadeSeconds = 0.2f;
    const float Rattles = 6;
    const float RattleDegrees = 11;
    const float Squash = 0.14f;
    const int SparkCount = 22;
    const float SparkReach = 460;

    readonly Image imgChest = Icon(ChestSize);
    readonly Image imgOpen = Icon(ChestSize);
    readonly Image glow = Icon("Textures/Particles/glow", 760);
    readonly Image ring = Icon("Textures/Particles/wave", 700).Tinted(Palette.PaleGold);
    readonly Sunburst rays = new Sunburst().Sized(980);
    readonly List<Image> sparks =
    [
        .. Enumerable.Range(0, SparkCount).Select(_ => Icon("Textures/Particles/twinkle", 70)),
    ];
    readonly Widget burst;

    public ChestCeremony()
    {
        // Grouped so that one Active switch shows the rays, ring, open chest and sparks together
        // when the closed chest goes.
        burst = Layers(rays, ring.Pinned(Anchor.Center), imgOpen).With(sparks);
        this.Skinned(new Skin(Palette.Ink with { A = 0.82f }))
            .Filling()
            .Hidden()
            .With(glow.Pinned(Anchor.Center), imgChest, burst);
    }

    public bool IsPlaying { get; private set; }

    /// <param name="from">Where the chest stands in the shop.</param>
    public void Play(ChestKind kind, Rect from, Action opened)
    {
        (imgChest.Sprite, imgOpen.Sprite, glow.Tint) = (kind.Closed, kind.Open, kind.Hue.Rim);
        (Active, Opacity, imgChest.Active, burst.Active) = (true, 1, true, false);
        // A fade left from an earlier run would otherwise set Active to false in the middle of
        // this one.
        StopAllRoutines();
        Tween.KillAll(this);
        Run(Perform(kind, from, opened));
    }

    // The game itself may close the shop at any moment, and the overlay must not outstay it.
    protected override void OnDisable()
    {
        LetGo();
        Active = false;
    }

    void LetGo()
    {
        // The overlay belongs to the scene manager and not to this widget. OnDisable also comes
        // when no ceremony is running, and hiding it then could remove an overlay that something
        // else had shown.
        if (IsPlaying)
            KqSceneManager.InstanceOrNull?.HideLoading(isForceHide: true);
        IsPlaying = false;
    }

    IEnumerator<Wait> Perform(ChestKind kind, Rect from, Action opened)
    {
        // An invisible overlay, which keeps taps away.
        IsPlaying = true;
        KqSceneManager.Instance.ShowLoading(showBg: false, showBar: false, alpha: 0);
        // Puts the chest at its place in the shop before the tween's first step, so that it does
        // not appear where the last run left it.
        Rattle(from, 0);
        Tween.Over(this, ShakeSeconds, share => Rattle(from, share)).Eased(Ease.Linear).InRealTime();
        yield return Wait.RealSeconds(ShakeSeconds);

        Burst(kind.Hue);
        yield return Wait.RealSeconds(BurstSeconds);

        // Comes before opened, so that the callback finds the overlay gone and IsPlaying false
        // while this widget is still fading.
        LetGo();
        opened();
        FadeTo(0, FadeSeconds).InRealTime().Then(() => Active = false);
    }

    void Rattle(Rect from, float share)
    {
        // The share covers the whole shake, so the leap is over at share 0.3 and Min holds it at 1
        // from there on.
        var leap = Ease.Out(MathF.Min(1, share * ShakeSeconds / LeapSeconds));
        // Six full sine turns, multiplied by share so that they grow. At share 0.875 the sine is
        // at its peak and swing is 0.875, which tilts the chest by about 9.6 degrees; at share 1
        // it is back to 0, so the chest is upright when the burst replaces it.
        var swing = MathF.Sin(share * Rattles * MathF.Tau) * share;
        // Starts at the size the chest has in the shop: a picture 190 wide begins at scale 0.5 and
        // grows to 1 with the leap.
        var scale = float.Lerp(from.Width / ChestSize, 1, leap);

        imgChest.Offset = (from.Center - World.Screen.Size / 2) * (1 - leap);
        imgChest.LocalScale = scale * new Vector3(1 + Squash * swing, 1 - Squash * swing, 1);
        imgChest.Spin = RattleDegrees * swing;
        glow.Opacity = share;
    }

    void Burst(Hue hue)
    {
        (imgChest.Active, burst.Active) = (false, true);
        GameSound.InstanceOrNull?.PlaySound(SoundType.LevelUp);
        imgOpen.PunchScale(2 * Squash, BurstSeconds, vibrato: 4).InRealTime();
        Tween.Over(this, BurstSeconds, Spread).InRealTime();

        foreach (var (index, spark) in sparks.Index())
        {
            // Even steps round a full circle, about 16.4 degrees apart; only the distance is
            // random, from 207 to 460.
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / SparkCount);
            var landing = new Vector2(cos, sin) * SparkReach * World.CosmeticRandom.Range(0.45f, 1);
            (spark.Offset, spark.Tint) = (Vector2.Zero, index % 2 == 0 ? Palette.PaleGold : hue.Rim);
            spark.SlideTo(landing, BurstSeconds).InRealTime();
        }

        // The ring grows to twice its scale while the rays reach theirs. Easing its fade twice
        // keeps it bright for most of the burst and drops it near the end.
        void Spread(float share) =>
            (rays.LocalScale, ring.LocalScale, ring.Opacity) = (
                new(share),
                new(2 * share),
                1 - Ease.In(Ease.In(share))
            );
    }
}
