namespace Bannerkeep.Game.Progression.Tutorial;

/// <summary>The tutorial's hand on a popup's button, with no message and no demands. It is gone once the tutorial is.</summary>
public sealed class UITutorialNudge : Widget, IUpdatable
{
    const float Tilt = -35;

    readonly UITutorialHand hand = new UITutorialHand { Spin = Tilt }.Hidden();
    readonly Func<bool>? when;

    public UITutorialNudge(Func<bool>? when)
    {
        this.when = when;
        this.Pinned(Anchor.BottomRight, -34, -44).With(hand);
    }

    public bool IsShowing => hand.IsActiveInTree;

    public void Update() => hand.Active = TutorialController.IsUnderWay && (when?.Invoke() ?? true);
}
