namespace Bannerkeep.Engine.Tweening;

/// <summary>Shapes of motion: each maps a progress of 0 to 1 onto a share of the way.</summary>
public static class Ease
{
    const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Runs a little past the end and settles back.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot);
}
