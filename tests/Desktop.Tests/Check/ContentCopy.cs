using System.Text.RegularExpressions;
using Bannerkeep.Tools.Check;

namespace Bannerkeep.Desktop.Tests.Check;

/// <summary>A copy of the real content to plant mistakes in, with "xx" as a second language that repeats the English.</summary>
public sealed class ContentCopy : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly List<Problem> before;

    public ContentCopy()
    {
        foreach (var file in ContentIndex.Shipped.Files)
        {
            Copy(file, file.Path);
            if (file.Path.StartsWith("Texts/en/"))
                Copy(file, file.Path.Replace("Texts/en/", "Texts/xx/"));
        }
        before = Check();
    }

    /// <summary>Replaces the first match in one file (or removes the file), checks, and puts the file back.</summary>
    /// <returns>The line that was changed, and the problems that were not there before.</returns>
    public (int Line, List<Problem> Problems) Plant(string file, string? pattern = null, string mistake = "")
    {
        var location = Path.Combine(folder.Path, file);
        var original = File.ReadAllText(location);
        try
        {
            var line = 1;
            File.Delete(location);
            if (pattern is not null)
            {
                var match = Regex.Match(original, pattern, RegexOptions.Multiline);
                Assert.True(match.Success, $"{file} no longer has '{pattern}'.");
                line += original[..match.Index].Count('\n');
                File.WriteAllText(location, original.Remove(match.Index, match.Length).Insert(match.Index, mistake));
            }
            return (line, [.. Check().ExceptBy(before.Select(Identity), Identity)]);
        }
        finally
        {
            File.WriteAllText(location, original);
        }
    }

    public void Dispose() => folder.Dispose();

    /// <summary>Leaves out the line, which a planted one may push down.</summary>
    static (string, string) Identity(Problem problem) => (problem.Place.File, problem.Message);

    void Copy(ContentFile file, string path)
    {
        var target = new FileInfo(Path.Combine(folder.Path, path + file.Extension));
        target.Directory?.Create();
        File.Copy(file.Location, target.FullName);
    }

    List<Problem> Check()
    {
        using var world = new World(new ContentIndex(folder.Path), new Ports(), seed: 1);
        return ContentCheck.Run(world);
    }
}
