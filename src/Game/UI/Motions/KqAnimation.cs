namespace Bannerkeep.Game.UI.Motions;

/// <summary>A transition of a screen's own: how long it takes, and how its widget looks at each share of that.</summary>
public sealed record MotionClip(float Length, Action<Widget, float> Pose);

/// <summary>Plays a clip for each transition. One that has no clip takes no time.</summary>
public sealed class KqAnimation : KqMotion
{
    public MotionClip? ShowClip { get; init; }
    public MotionClip? HideClip { get; init; }
    public MotionClip? ShowBackClip { get; init; }
    public MotionClip? HideBackClip { get; init; }

    protected override float Duration(AnimType type) => Clip(type)?.Length ?? 0;

    protected override void Pose(AnimType type, float share) => Clip(type)?.Pose(Widget, share);

    MotionClip? Clip(AnimType type) =>
        type switch
        {
            AnimType.SHOW => ShowClip,
            AnimType.HIDE => HideClip,
            AnimType.SHOW_BACK => ShowBackClip,
            AnimType.HIDE_BACK => HideBackClip,
            _ => null,
        };
}
