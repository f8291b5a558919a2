using Bannerkeep.Tools.Drive;
using Bannerkeep.Tools.Gallery;

namespace Bannerkeep.Desktop.Tests.Screens;

/// <summary>The whole game with its own server, on a new save that a test fills before the first step.</summary>
public abstract class PlayTest : IDisposable
{
    readonly ScratchFolder folder = new();

    protected PlayTest() => Game = new HeadlessGame(new LaunchSettings(folder.Path), seed: 1);

    protected HeadlessGame Game { get; }

    protected static BaseUserData Save => BaseUserData.Instance;
    protected static CurrencyUserData Purse => Save.CurrencyUserData;
    protected static KqSceneManager Screens => KqSceneManager.Instance;

    public void Dispose()
    {
        var exceptions = Game.Exceptions;
        Game.Dispose();
        folder.Dispose();
        Assert.True(exceptions == 0, string.Join('\n', Game.Log.Troubles));
    }

    /// <summary>Plays lines of a drive script.</summary>
    protected void Play(string script) => new Driver(Game, TextWriter.Null).Play(script);

    /// <summary>From the title to the camp, with whatever greets the player there closed.</summary>
    protected void GoHome()
    {
        var stage = new Stagehand(Game).Settle().Home();
        while (stage.Wait(4).Settle().Game.Scene != Screens.StackScreenBottom)
            Play("key Escape");
    }

    /// <summary>Two clicks on one spot, in consecutive steps.</summary>
    protected void DoubleTap(string name)
    {
        var control = Controls.Find(Game.World, name);
        Assert.NotNull(control);
        for (var click = 0; click < 2; click++)
        {
            Game.World.Pointer.Click(control.Point);
            Game.Step();
        }
    }
}
