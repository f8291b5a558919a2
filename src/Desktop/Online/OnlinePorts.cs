using Bannerkeep.Desktop.Storage;
using Bannerkeep.Game.Core.Settings;
using Bannerkeep.Game.Services.Backup;
using Bannerkeep.Server;

namespace Bannerkeep.Desktop.Online;

/// <summary>The desktop's stand-in for each online service. All of them work with no network and no account.</summary>
public sealed class OnlinePorts : IDisposable
{
    public const string NoServer = "none";
    public const string OwnServerFolder = "server";

    readonly Task<LocalServer>? ownServer;
    readonly HttpPort? http;
    readonly BackupFolder backups;
    readonly AnalyticsFile analytics;
    readonly Device device;

    /// <param name="server">A shared server's address, <see cref="NoServer"/>, or null to start one in this process.</param>
    /// <param name="log">Where the backup and the analytics report their failures.</param>
    public OnlinePorts(DataFolder folder, string? server, TimeProvider clock, ILog? log = null)
    {
        var settings = Yaml.Read<BuildSettings>(ShippedFile(BuildSettings.Path));
        if (server is null)
        {
            ownServer = LocalServer.StartAsync(
                folder.File(OwnServerFolder),
                settings.OfThisBuild(settings.ClientKeys),
                clock
            );
            http = new HttpPort(AddressOf(ownServer));
        }
        else if (server != NoServer)
            http = new HttpPort(Task.FromResult(new Uri(server)));

        backups = new BackupFolder(folder.File(settings.BackupFolder), log);
        SaveBackup = new SaveBackup(
            backups.FileOf(BackupRestoreUtils.SlotOf(settings.GameConfig.GameProviderType)),
            BackupRestoreUtils.RecordsOf
        );
        analytics = new AnalyticsFile(folder.File("analytics.jsonl"), clock, log);
        device = Installation.Describe(folder);
    }

    /// <summary>The backup that this build writes.</summary>
    public SaveBackup SaveBackup { get; }

    public Ports PlugInto(Ports ports) =>
        ports with
        {
            Device = device,
            Http = (IHttp?)http ?? new OfflineHttp(),
            Cloud = backups,
            Analytics = analytics,
            RemoteValues = new RemoteValuesFile(ShippedFile("RemoteValues")),
        };

    /// <summary>Lets what is being written finish, then stops.</summary>
    public void Dispose()
    {
        http?.Dispose();
        backups.Dispose();
        analytics.Dispose();
        if (ownServer is null)
            return;

        Task.WaitAny(ownServer);
        if (ownServer.IsCompletedSuccessfully)
            ownServer.Result.Dispose();
    }

    static async Task<Uri> AddressOf(Task<LocalServer> starting) => new((await starting.ConfigureAwait(false)).BaseUrl);

    static ContentFile ShippedFile(string path) =>
        ContentIndex.Shipped.Find(path, ".yaml") ?? throw new CannotStartException($"content/{path}.yaml is missing.");
}
