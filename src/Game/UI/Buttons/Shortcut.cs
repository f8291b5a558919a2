namespace Bannerkeep.Game.UI.Buttons;

/// <summary>Lets a key press the button that it is on, while that button's screen is on top and at rest.</summary>
public sealed class Shortcut(Key key) : Component, IUpdatable
{
    public void Update()
    {
        if (
            World.Keyboard.WasPressed(key)
            && KqSceneManager.InstanceOrNull is { IsSettled: true, Top: { } top }
            && Node.IsUnder(top)
        )
            Node.Get<Button>()?.Click();
    }
}
