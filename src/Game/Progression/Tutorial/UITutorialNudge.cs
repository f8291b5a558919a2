namespace Bannerkeep.Game.Progression.Tutorial;

/// <summary>The tutorial's hand on a button, with no message and no demands. It is gone once the tutorial is.</summary>
public sealed class UITutorialNudge : Widget, IUpdatable
{
    readonly UITutorialHand hand = new UITutorialHand().Hidden();
    readonly Func<bool>? when;

    public UITutorialNudge(Func<bool>? when, bool fromAbove)
    {
        this.when = when;
        AddChild(hand).Spin = fromAbove ? 180 : -35;
        if (fromAbove)
            this.Pinned(Anchor.Top, 0, -66);
        else
            this.Pinned(Anchor.BottomRight, -22, -30);
    }

    public bool IsShowing => hand.IsActiveInTree;

    public void Update() => hand.Active = TutorialController.IsUnderWay && (when?.Invoke() ?? true);
}
