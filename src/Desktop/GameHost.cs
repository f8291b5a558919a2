using Bannerkeep.Desktop.Online;
using Bannerkeep.Desktop.Storage;
using Bannerkeep.Game;

namespace Bannerkeep.Desktop;

/// <summary>One run of the game with the desktop behind its ports. The window and the tools both start it this way.</summary>
public sealed class GameHost : IDisposable
{
    readonly DataFolder folder;
    readonly OnlinePorts online;

    /// <param name="ports">What differs between a window and a tool: the log, clock, shell, sound and fonts.</param>
    /// <param name="amend">Changes the desktop's ports, for a tool that tries the game as another build would be.</param>
    public GameHost(LaunchSettings settings, Ports ports, int seed, Func<Ports, Ports>? amend = null)
    {
        folder = new DataFolder(settings.DataFolder);
        online = new OnlinePorts(folder, settings.Server, ports.Clock, ports.Log);
        var save = new SaveDatabase(folder, ports.Clock, online.SaveBackup, ports.Log, ports.Shell.Language);
        ports = online.PlugInto(ports) with { Preferences = save };
        if (amend is not null)
            ports = amend(ports);
        World = new World(ContentIndex.Shipped, ports, seed);
        World.Screen.PixelSize = new Vector2(settings.Size.Width, settings.Size.Height);
        GameBoot.Start(World);
    }

    public World World { get; }

    public void Dispose()
    {
        World.Dispose();
        online.Dispose();
        folder.Dispose();
    }
}
