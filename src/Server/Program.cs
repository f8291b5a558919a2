/*
 * Runs the server as a console program: it parses the options, starts the app on the system clock
 * and waits until told to stop. The exit code is 0 after a normal stop and 1 when starting or
 * running throws.
 */
using System.CommandLine;
using Bannerkeep.Server;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

var urls = new Option<string>("--urls")
{
    Description = "Addresses to listen on, separated by semicolons",
    DefaultValueFactory = _ => "http://127.0.0.1:5080",
};
var dataDir = new Option<string>("--data-dir") { Description = "Folder that holds server.db", Required = true };
var clientKey = new Option<string>("--client-key")
{
    Description = "The key in the players' settings",
    Required = true,
};
var rules = new Option<string>("--rules")
{
    Description = "Tournament rules and gift codes",
    DefaultValueFactory = _ => ServerRules.DefaultPath,
};

var command = new RootCommand("Bannerkeep's clock, tournament and gift codes") { urls, dataDir, clientKey, rules };
command.SetAction(
    async (arguments, stopping) =>
    {
        try
        {
            var settings = new ServerSettings(
                arguments.GetRequiredValue(urls),
                arguments.GetRequiredValue(dataDir),
                arguments.GetRequiredValue(clientKey),
                arguments.GetRequiredValue(rules),
                TimeProvider.System
            );
            // The empty builder logs nowhere by itself, so the console is added here. Leaving the
            // block disposes the app and the singletons it created.
            await using var app = await ServerApp.StartAsync(
                settings,
                builder => builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning)
            );
            // Read after the start, when Urls holds the bound addresses: a requested port 0 shows
            // as the real port.
            Console.WriteLine($"Listening on {string.Join(", ", app.Urls)}");
            await app.WaitForShutdownAsync(stopping);
            return 0;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"bannerkeep-server: {error.Message}");
            return 1;
        }
    }
);
return await command.Parse(args).InvokeAsync();
