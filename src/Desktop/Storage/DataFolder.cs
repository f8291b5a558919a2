namespace Bannerkeep.Desktop.Storage;

/// <summary>The folder with the player's files, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockFile = "running.lock";

    readonly FileStream? claim;

    /// <exception cref="CannotStartException">Another copy of the game holds the folder.</exception>
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        var lockPath = File(LockFile);
        try
        {
            // The system drops the lock when its process ends, so a crash never shuts the player out.
            OwnerOnly.CreateDirectory(Path);
            claim = OwnerOnly.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Read);
        }
        catch (IOException) when (System.IO.File.Exists(lockPath))
        {
            throw new CannotStartException($"Bannerkeep is already running with the save in {Path}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written can still be played from; the first save says what is wrong.
        }
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => claim?.Dispose();
}
