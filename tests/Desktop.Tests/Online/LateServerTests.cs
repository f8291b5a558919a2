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
        var port = FreePort();
        var settings = new LaunchSettings(folder.Path) { Server = $"http://127.0.0.1:{port}/" };
        using var game = new HeadlessGame(settings, seed: 1);
        LivedInSave.SkipTutorial();
        var stage = new Stagehand(game).Settle().Home().Wait(60);
        Assert.False(TimeManager.IsSyncedTime);
        Assert.False(BaseUserData.Instance.HomeUserData.DailyGiftCanReceive);

        using var server = new LeagueServer(port);
        Assert.True(game.WaitUntil(() => TimeManager.IsSyncedTime, seconds: 30));
        var gold = BaseUserData.Instance.CurrencyUserData.Gold;
        stage.Tap("buttonDailyGift", "buttonClaim");

        Assert.True(BaseUserData.Instance.CurrencyUserData.Gold > gold);
        Assert.True(game.Exceptions == 0, string.Join('\n', game.Log.Troubles));
    }

    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
