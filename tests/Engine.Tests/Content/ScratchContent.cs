namespace Bannerkeep.Engine.Tests.Content;

/// <summary>A content folder that holds one file and is deleted afterwards.</summary>
public sealed class ScratchContent : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    /// <param name="text">A '|' stands for a line break, so that a file fits in a table of cases.</param>
    public ContentIndex With(string subfolder, string name, string text)
    {
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory(subfolder).FullName, name), text.Replace('|', '\n'));
        return new ContentIndex(folder.FullName);
    }

    public void Dispose() => folder.Delete(recursive: true);
}
