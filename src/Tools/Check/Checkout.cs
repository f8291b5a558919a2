namespace Bannerkeep.Tools.Check;

/// <summary>The source tree that these tools were built from, if they run from one.</summary>
static class Checkout
{
    const string Solution = "Bannerkeep.slnx";

    /// <summary>
    /// The checkout's own content folder, or null for tools that run from a package. The build copies content beside
    /// the program only when it builds, and never takes away a file that was removed, so that copy can be out of date.
    /// </summary>
    public static string? Content()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, Solution)))
                return Directory.Exists(Path.Combine(folder.FullName, "content"))
                    ? Path.Combine(folder.FullName, "content")
                    : null;
        return null;
    }
}
