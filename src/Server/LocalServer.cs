using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Bannerkeep.Server;

/// <summary>The server inside the caller's process: on a free loopback port, on its own threads, and silent.</summary>
public sealed class LocalServer : IDisposable
{
    static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(1);

    readonly WebApplication app;
    bool isDisposed;

    LocalServer(WebApplication app)
    {
        this.app = app;
        BaseUrl = app.Urls.Single() + "/";
    }

    /// <summary>Such as "http://127.0.0.1:41234/". A route follows it with nothing between.</summary>
    public string BaseUrl { get; }

    /// <summary>
    /// Completes once the server answers. Without a rules path, the file beside the program is used; without a port, a
    /// free one.
    /// </summary>
    public static Task<LocalServer> StartAsync(
        string dataFolder,
        string clientKey,
        TimeProvider clock,
        string? rulesPath = null,
        int port = 0
    )
    {
        var settings = new ServerSettings(
            $"http://127.0.0.1:{port}",
            dataFolder,
            clientKey,
            rulesPath ?? ServerRules.DefaultPath,
            clock
        );
        return Task.Run(async () =>
            new LocalServer(
                await ServerApp.StartAsync(
                    settings,
                    builder => builder.Services.AddSingleton<IHostLifetime, GuestLifetime>()
                )
            )
        );
    }

    /// <summary>As <see cref="StartAsync"/>, but waits.</summary>
    public static LocalServer Start(
        string dataFolder,
        string clientKey,
        TimeProvider clock,
        string? rulesPath = null,
        int port = 0
    ) => StartAsync(dataFolder, clientKey, clock, rulesPath, port).GetAwaiter().GetResult();

    public void Dispose()
    {
        if (Interlocked.Exchange(ref isDisposed, true))
            return;
        Task.Run(StopAsync).GetAwaiter().GetResult();
    }

    async Task StopAsync()
    {
        await app.StopAsync(StopPatience);
        await app.DisposeAsync();
    }

    /// <summary>Leaves Ctrl+C and termination signals to the program that hosts the server.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
