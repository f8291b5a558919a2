// The one place in the engine that reads a file: everything else asks for content by its path.
#pragma warning disable RS0030

namespace Bannerkeep.Engine.Content;

/// <summary>One authored file.</summary>
/// <param name="Path">Its resource path: below the content folder, with forward slashes and no extension.</param>
public sealed record ContentFile(string Path, string Extension, string Location)
{
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public string ReadText() => File.ReadAllText(Location);

    /// <summary>The first line that mentions a word, for reporting a mistake that only shows after reading.</summary>
    public int LineOf(string word) =>
        Math.Max(1, 1 + Array.FindIndex(File.ReadAllLines(Location), line => line.Contains(word)));

    public override string ToString() => $"content/{Path}{Extension}";
}
