/*
 * Loads the rules, registers the services as singletons, lets the caller add its own, and starts
 * an app that sends each request to Dispatcher. The caller gets it running and must dispose it.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;

namespace Bannerkeep.Server;

/// <summary>Puts the server together, for the stand-alone program and for the game alike.</summary>
static class ServerApp
{
    public static async Task<WebApplication> StartAsync(
        ServerSettings settings,
        Action<WebApplicationBuilder> configure
    )
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(settings.ClientKey);
        var rules = ServerRules.Load(settings.RulesPath);

        // The empty builder reads no environment variable or settings file, so nothing can move a loopback server.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.AddServerHeader = false);
        builder.WebHost.UseUrls(settings.Urls);
        builder
            .Services.AddSingleton(settings)
            .AddSingleton(settings.Clock)
            .AddSingleton(rules)
            .AddSingleton(rules.Tournament)
            .AddSingleton(_ => new Database(settings.DataFolder))
            .AddSingleton<TournamentDesk>()
            .AddSingleton<Rankings>()
            .AddSingleton<GiftDesk>()
            .AddSingleton<Routes>()
            .AddSingleton<Dispatcher>();
        // Runs after the registrations above, because the last one for a type wins: this is how
        // LocalServer puts in its own lifetime.
        configure(builder);

        var app = builder.Build();
        try
        {
            // Resolving Dispatcher now also builds Routes and the desks, so a constructor that
            // throws stops the start instead of the first request.
            app.Run(app.Services.GetRequiredService<Dispatcher>().AnswerAsync);
            await app.StartAsync();
            return app;
        }
        catch
        {
            // Releases the singletons already created, for instance when the port is taken.
            await app.DisposeAsync();
            throw;
        }
    }
}
