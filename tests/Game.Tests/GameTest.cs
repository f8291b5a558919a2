namespace Bannerkeep.Game.Tests;

/// <summary>Gives each test a game of its own, and fails the test if anything in that game threw.</summary>
public abstract class GameTest : IDisposable
{
    protected GameTest() => Game = new TestGame(ports: PlugIn);

    protected TestGame Game { get; }

    /// <summary>How many exceptions the test causes on purpose.</summary>
    protected int ExpectedFaults { get; set; }

    protected static BaseUserData Save => BaseUserData.Instance;
    protected static CurrencyUserData Purse => Save.CurrencyUserData;
    protected static KqSceneManager Screens => KqSceneManager.Instance;

    public void Dispose()
    {
        Game.Dispose();
        Assert.True(Game.World.FaultCount == ExpectedFaults, string.Join('\n', Game.Errors));
    }

    /// <summary>Replaces ports. It runs before the test's constructor, but after its field initialisers.</summary>
    protected virtual Ports PlugIn(Ports ports) => ports;
}
