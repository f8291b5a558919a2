namespace Bannerkeep.Engine.Tests;

/// <summary>A test that writes a little content of its own and opens a world on it.</summary>
public abstract class ContentTest : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    protected World World => field ??= new World(new ContentIndex(folder.FullName), new Ports(), seed: 1);

    /// <summary>Only files written before <see cref="World"/> is first used are found.</summary>
    protected void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(folder.FullName, path));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, text);
    }

    public void Dispose()
    {
        World.Dispose();
        folder.Delete(recursive: true);
    }
}
