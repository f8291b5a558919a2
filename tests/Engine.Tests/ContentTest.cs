namespace Bannerkeep.Engine.Tests;

/// <summary>A test that writes a little content of its own and opens a world on it.</summary>
public abstract class ContentTest : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    /// <summary>Holds the files that were written before it was first used.</summary>
    protected World World => field ??= new World(new ContentIndex(Root), new Ports(), seed: 1);

    string Root => Path.Combine(folder.FullName, "content");

    /// <param name="text">A '|' stands for a line break, so that a file fits in a table of cases.</param>
    protected void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(Root, path));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, text.Replace('|', '\n'));
    }

    public void Dispose()
    {
        World.Dispose();
        folder.Delete(recursive: true);
    }
}
