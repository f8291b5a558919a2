using Bannerkeep.Server;

namespace Bannerkeep.Desktop.Tests.Online;

/// <summary>A server for several players to share, with small groups and seasons that last a day.</summary>
sealed class LeagueServer : IDisposable
{
    static readonly string Rules = Path.Combine(AppContext.BaseDirectory, "Online", "league-rules.yaml");

    readonly ScratchFolder folder = new();
    readonly LocalServer server;

    /// <param name="port">A free one unless given.</param>
    public LeagueServer(int port = 0) => server = LocalServer.Start(folder.Path, "bannerkeep", Clock, Rules, port);

    public SteppedClock Clock { get; } = new();
    public string BaseUrl => server.BaseUrl;

    public void GoDown() => server.Dispose();

    public void Dispose()
    {
        GoDown();
        folder.Dispose();
    }
}
