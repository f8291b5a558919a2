namespace Bannerkeep.Game.Progression.Tutorial;

/// <summary>The step on show: a lit button, a pointing hand and a message. Nothing else takes the pointer or a key.</summary>
public sealed partial class UITutorialSelect : Canvas, ITypable
{
    /// <summary>Above every popup, and below the shields of transitions and loading.</summary>
    public const int Order = KqSceneManager.DEPTH_DISTANCE * (KqSceneManager.SHIELD_TOP_INDEX - 1) - 1;

    const float AutoContinueSeconds = 10;

    UITutorialButton? target;
    Vector2 boxDistance;
    Action? callback;

    /// <summary>Whether the step on show last ended by running out of time, rather than by the player.</summary>
    public bool WentOnByItself { get; private set; }

    /// <param name="button">Without one, the screen's origin, its bottom left corner, is lit.</param>
    /// <param name="padding">How far the message keeps from the screen's sides and from the highlight.</param>
    public void Show(string localizeKey, UITutorialButton? button, Vector2 padding, Action onComplete)
    {
        (target, boxDistance, callback, Active, WentOnByItself) = (button, padding, onComplete, true, false);
        textDescription.Text = GameLocalize.GetText(localizeKey);
        World.Keyboard.Captor = this;
        StopAllRoutines();
        Run(IEAutoCallback());
    }

    void ITypable.Type(string text) { }

    void ITypable.Strike(KeyStroke stroke)
    {
        if (!stroke.IsRepeat && (stroke.Key is Key.Enter or Key.Space || stroke.Key == target?.Key))
            IECallback();
    }

    IEnumerator<Wait> IEAutoCallback()
    {
        yield return Wait.RealSeconds(AutoContinueSeconds);
        WentOnByItself = true;
        IECallback();
    }

    void IECallback()
    {
        (var once, callback) = (callback, null);
        once?.Invoke();
    }
}
