namespace Bannerkeep.Game.Tests.UI;

/// <summary>The whole game, resting on its title screen.</summary>
public abstract class ScreenTest : IDisposable
{
    protected ScreenTest(Func<Ports, Ports>? ports = null)
    {
        Game = new TestGame(ports: ports);
        Game.OpenScreens();
    }

    protected TestGame Game { get; }

    protected static KqSceneManager Screens => KqSceneManager.Instance;
    protected static BaseUserData Save => BaseUserData.Instance;
    protected static CurrencyUserData Purse => Save.CurrencyUserData;

    /// <summary>The name of the top scene, once it has come to rest.</summary>
    protected string? Top => Game.Settle().Top?.Name;

    protected List<string> TextsOnTop => [.. Game.Settle().Top!.FindAll<Label>().Select(label => label.Text)];

    public void Dispose()
    {
        var faults = Game.World.FaultCount;
        Game.Dispose();
        Assert.True(
            Game.World.FaultCount == ExpectedFaults,
            $"{faults} before quitting:\n{string.Join('\n', Game.Errors)}"
        );
    }

    protected int ExpectedFaults { get; set; }

    /// <summary>Puts a widget on a canvas over the title screen, which then no longer leaves by itself.</summary>
    protected T Show<T>(T widget)
        where T : Widget
    {
        Screens.Top!.OnFocus(false);
        Screens.Top.AddChild(widget);
        return widget;
    }
}
