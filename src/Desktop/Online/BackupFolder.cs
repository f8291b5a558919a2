using Bannerkeep.Desktop.Storage;

namespace Bannerkeep.Desktop.Online;

/// <summary>Each cloud slot is a file in a folder. If something syncs that folder, it is a cloud.</summary>
/// <remarks>Its failures go to the log it is given whatever the game's own log switch says.</remarks>
public sealed class BackupFolder(string path, ILog? log = null) : ICloudSlots, IDisposable
{
    const int MostBytes = 16 << 20;

    readonly WorkQueue queue = new();

    public Task Open(string slot) => queue.Add(() => Reporting(path, () => OwnerOnly.CreateDirectory(path)));

    public Task<byte[]?> Read(string slot) =>
        queue.Add(() =>
            new FileInfo(FileOf(slot)) switch
            {
                { Exists: false } => null,
                { Length: > MostBytes } file => throw new InvalidDataException(
                    $"{file.Name} is too large to be a backup."
                ),
                var file => File.ReadAllBytes(file.FullName),
            }
        );

    public Task Write(string slot, byte[] content) =>
        queue.Add(() => Reporting(FileOf(slot), () => OwnerOnly.Replace(FileOf(slot), content)));

    public void Dispose() => queue.Dispose();

    public string FileOf(string slot) => Path.Combine(path, $"{slot}.backup");

    void Reporting(string file, Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log?.Write(LogLevel.Error, $"[Backup] {file}: cannot be written: {failure.Message}");
            throw;
        }
    }
}
