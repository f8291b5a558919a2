namespace Bannerkeep.Game.Progression.Tutorial;

/// <summary>The tutorial's hand on a button, with no message and no demands. It is gone once the tutorial is.</summary>
public sealed class UITutorialNudge : Widget, IUpdatable
{
    readonly UITutorialHand hand = new UITutorialHand().Hidden();
    readonly Func<bool>? when;

    public UITutorialNudge(Func<bool>? when)
    {
        this.when = when;
        AddChild(hand).Spin = -35;
        this.Pinned(Anchor.BottomRight, -22, -30);
    }

    public bool IsShowing => hand.IsActiveInTree;

    public void Update() => hand.Active = TutorialController.IsUnderWay && (when?.Invoke() ?? true);
}
