namespace Bannerkeep.Game.UI.Motions;

/// <summary>The ways in which a screen comes and goes.</summary>
public enum AnimType
{
    NO_ANIM = 0,
    SHOW = 1,

    /// <summary>The screen that was added over it has closed.</summary>
    SHOW_BACK = 2,
    HIDE = 3,

    /// <summary>A screen is added over it.</summary>
    HIDE_BACK = 4,
}

/// <summary>Moves its widget as its screen comes and goes, in real time. A screen without one changes at once.</summary>
public abstract class KqMotion : Component
{
    const float VeryFar = 99999;

    Tween? playing;

    protected Widget Widget => (Widget)Node;

    /// <summary>Keeps a freshly loaded screen from showing before its transition.</summary>
    public void BringAnimationToVeryFar() => Widget.Offset = new Vector2(VeryFar, 0);

    /// <summary>Puts the widget where the layout has it.</summary>
    public void Rest()
    {
        playing?.Kill();
        (Widget.Offset, Widget.LocalScale, Widget.Opacity) = (Vector2.Zero, Vector3.One, 1);
    }

    /// <summary>Takes the first pose of a transition.</summary>
    public void Reset(AnimType type)
    {
        Rest();
        Pose(type, 0);
    }

    /// <summary>Starts a transition, and answers how many seconds it takes.</summary>
    public float Play(AnimType type)
    {
        Reset(type);
        playing = Tween.Over(this, Duration(type), share => Pose(type, share)).Eased(Ease.Linear).InRealTime();
        return Duration(type);
    }

    protected override void OnStart()
    {
        if (!KqSceneManager.IsValidInstance)
            Play(AnimType.SHOW);
    }

    protected abstract float Duration(AnimType type);

    /// <param name="share">How much of the transition's time has passed.</param>
    protected abstract void Pose(AnimType type, float share);
}
