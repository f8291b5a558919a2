/*
 * Starts the game while nothing answers at its server address, then brings a server up there and
 * expects the game to find it unaided. HoldPort reserves the port first, because the game needs
 * the address before the server exists.
 */
using System.Net;
using System.Net.Sockets;
using Bannerkeep.Tools.Gallery;

namespace Bannerkeep.Desktop.Tests.Online;

public sealed class LateServerTests : IDisposable
{
    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_server_that_comes_up_after_the_launch_brings_the_daily_gift_without_a_restart()
    {
        var held = HoldPort();
        var port = ((IPEndPoint)held.LocalEndPoint!).Port;
        var settings = new LaunchSettings(folder.Path) { Server = $"http://127.0.0.1:{port}/" };
        using var game = new HeadlessGame(settings, seed: 1);
        LivedInSave.SkipTutorial();
        var stage = new Stagehand(game).Settle().Home().Wait(60);
        // These two are the starting point: without the server's time there is no gift to claim,
        // even after the wait.
        Assert.False(TimeManager.IsSyncedTime);
        Assert.False(BaseUserData.Instance.HomeUserData.DailyGiftCanReceive);

        // The port must be released before the server can bind to it.
        held.Dispose();
        using var server = new LeagueServer(port);
        Assert.True(game.WaitUntil(() => TimeManager.IsSyncedTime, seconds: 30));
        // Read just before the tap, so that the rise measured below comes from the claim.
        var gold = BaseUserData.Instance.CurrencyUserData.Gold;
        stage.Tap("buttonDailyGift", "buttonClaim");

        Assert.True(BaseUserData.Instance.CurrencyUserData.Gold > gold);
        Assert.True(game.Exceptions == 0, string.Join('\n', game.Log.Troubles));
    }

    // Bound but not listening, so a call to it is refused, and no server of another test that runs meanwhile is given it.
    static Socket HoldPort()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system choose a free port, which the test then reads from LocalEndPoint.
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }
}
