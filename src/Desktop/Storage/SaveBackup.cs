namespace Bannerkeep.Desktop.Storage;

/// <summary>The backup of the whole save, which the save falls back on when neither it nor its good copy can be read.</summary>
/// <param name="Records">The backup's records under their keys in the save, or null if the copy is damaged.</param>
public sealed record SaveBackup(string Path, Func<byte[], Dictionary<string, string>?> Records)
{
    public bool Exists => File.Exists(Path);
}
