namespace Bannerkeep.Game.UI.Motions;

/// <summary>A quarter of a second along a straight line.</summary>
public abstract class KqCanvasUIBaseAnimation : KqMotion
{
    public const float COMMON_TIME = 0.25f;

    protected sealed override float Duration(AnimType type) => COMMON_TIME;

    protected override void Pose(AnimType type, float share) =>
        Widget.Offset =
            Away(type) * World.Screen.Size * (type is AnimType.SHOW or AnimType.SHOW_BACK ? 1 - share : share);

    /// <summary>Where a transition comes from or goes to, in screens.</summary>
    protected virtual Vector2 Away(AnimType type) => Vector2.Zero;
}

/// <summary>Comes in from the right, and gives way to the left by half a screen.</summary>
public sealed class KqCanvasUIHorizontalSlideAnimation : KqCanvasUIBaseAnimation
{
    protected override Vector2 Away(AnimType type) => new(type is AnimType.SHOW or AnimType.HIDE ? 1 : -0.5f, 0);
}

public enum KqDirection
{
    FROM_BOTTOM = 0,
    FROM_TOP = 1,
}

/// <summary>Comes in from above or below, and stays put under an added screen.</summary>
public sealed class KqCanvasUIVerticalSlideAnimation(KqDirection direction) : KqCanvasUIBaseAnimation
{
    protected override Vector2 Away(AnimType type) =>
        type is AnimType.SHOW or AnimType.HIDE ? new(0, direction == KqDirection.FROM_TOP ? -1 : 1) : Vector2.Zero;
}

/// <summary>Grows from nothing, overshoots and settles; and the same backwards.</summary>
public sealed class KqCanvasUIScaleAnimation : KqCanvasUIBaseAnimation
{
    const float PeakScale = 1.15f;
    const float PeakShare = 0.7f;

    protected override void Pose(AnimType type, float share)
    {
        if (type is not (AnimType.SHOW or AnimType.HIDE))
            return;

        var grown = type == AnimType.SHOW ? share : 1 - share;
        var scale =
            grown <= PeakShare
                ? PeakScale * grown / PeakShare
                : float.Lerp(PeakScale, 1, (grown - PeakShare) / (1 - PeakShare));
        Widget.LocalScale = new Vector3(scale, scale, 1);
    }
}
