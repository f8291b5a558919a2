namespace Bannerkeep.Game.Progression.Tutorial;

/// <summary>Lets the tutorial find the button that it is on, by that button's name.</summary>
/// <param name="key">The key that presses the button, which then also completes its step.</param>
public sealed class UITutorialButton(Key? key = null) : Component
{
    public Button Button => (Button)Node;
    public Key? Key => key;

    protected override void OnEnable() => TutorialController.InstanceOrNull?.AddButtonTutorial(this);

    protected override void OnDisable() => TutorialController.InstanceOrNull?.RemoveButtonTutorial(this);
}

/// <summary>How a layout offers its buttons to the tutorial.</summary>
public static class TutorialMarks
{
    extension<T>(T button)
        where T : Button
    {
        /// <summary>A step may point at this button.</summary>
        public T Taught(Key? key = null)
        {
            button.Add(new UITutorialButton(key));
            return button;
        }

        /// <summary>The way on between two steps, such as the button that closes a popup.</summary>
        /// <param name="when">Narrows it down, for a button that is not always the way on.</param>
        public T Nudged(Func<bool>? when = null) => button.With(new UITutorialNudge(when));
    }
}
