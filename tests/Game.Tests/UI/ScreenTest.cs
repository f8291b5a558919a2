namespace Bannerkeep.Game.Tests.UI;

/// <summary>The whole game, resting on its title screen.</summary>
public abstract class ScreenTest : GameTest
{
    protected ScreenTest() => Game.OpenScreens();

    /// <summary>The name of the top scene, once it has come to rest.</summary>
    protected string? Top => Game.Settle().Top?.Name;

    protected List<string> TextsOnTop => [.. Game.Settle().Top!.FindAll<Label>().Select(label => label.Text)];

    /// <summary>Puts a widget on a canvas over the title screen, which then no longer leaves by itself.</summary>
    protected T Show<T>(T widget)
        where T : Widget
    {
        Screens.Top!.OnFocus(false);
        Screens.Top.AddChild(widget);
        return widget;
    }
}
