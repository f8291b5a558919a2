namespace Bannerkeep.Tools.Bots;

/// <summary>A new player who taps what the tutorial points at, and nothing else.</summary>
public sealed class Pupil(HeadlessGame game)
{
    /// <summary>Long enough for a battle to come to its end by itself.</summary>
    const float Patience = 400;

    /// <summary>Far more than the tutorial takes, so that one which goes round in circles is given up.</summary>
    const int MostTaps = 200;
    const float Glance = 0.3f;

    /// <summary>The step on show, or <c>Last</c> once the tutorial is over.</summary>
    public static TutorialStepType? StepShown =>
        TutorialController.InstanceOrNull switch
        {
            { IsComplete: true } => TutorialStepType.Last,
            { IsShowing: true, StepPending: { } step } => step.StepType,
            _ => null,
        };

    /// <summary>Answers false when the tutorial points at nothing for minutes, or ends without that step.</summary>
    public bool FollowUntil(TutorialStepType step)
    {
        var (taps, idle) = (0, 0f);
        while (StepShown != step && StepShown != TutorialStepType.Last && idle < Patience && taps < MostTaps)
        {
            (taps, idle) = TapHighlight() ? (taps + 1, 0) : (taps, idle + Glance);
            game.Wait(Glance);
        }
        return StepShown == step;
    }

    /// <summary>Clicks where the hand points, if it points anywhere. The click lands in the next step.</summary>
    public bool TapHighlight()
    {
        if (FindHighlight() is not { } button)
            return false;

        game.World.Pointer.Click(button.Locate().Center);
        return true;
    }

    static Button? FindHighlight()
    {
        if (TutorialController.InstanceOrNull is { IsShowing: true } tutorial)
            return tutorial.Node.Find<Button>();

        return KqSceneManager.InstanceOrNull is { IsSettled: true, Top: { } top }
            ? top.FindAll<UITutorialNudge>().Find(nudge => nudge.IsShowing)?.FindAbove<Button>()
            : null;
    }
}
