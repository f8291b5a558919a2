namespace Bannerkeep.Tools.Gallery;

/// <summary>The folder that the gallery fills.</summary>
/// <param name="filters">A picture is wanted when its path contains one of these.</param>
sealed class Album(HeadlessGame game, string folder, string[] filters)
{
    /// <summary>The test build's own overlays, which no player reads.</summary>
    const string DeveloperPictures = "developer";

    public int Pictures { get; private set; }
    public int ClippedTexts { get; private set; }

    /// <summary>How many pixels tall the smallest capitals stood, and in which picture and text.</summary>
    public (float CapPixels, string Where)? SmallestText { get; private set; }

    public bool Wants(string path) => filters.Any(filter => path.Contains(filter, StringComparison.OrdinalIgnoreCase));

    public void Take(string path)
    {
        // Nothing is to be lit by a pointer that was left on it.
        game.World.Pointer.MoveTo(-Vector2.One);
        game.Step();
        game.World.Ports.Shell.Graphics = GraphicsLevel.Ultra;
        game.Shoot(Path.Combine(folder, $"{path}.png"));
        Pictures++;
        Console.Error.WriteLine(path);
        if (game.SmallestText is var (smallest, pixels))
        {
            Console.Error.WriteLine($"  smallest: {pixels:0.0} px, \"{smallest.Text}\"");
            if (!path.Contains(DeveloperPictures) && !(SmallestText?.CapPixels <= pixels))
                SmallestText = (pixels, $"{path}: \"{smallest.Text}\"");
        }
        foreach (var label in game.ClippedLabels)
        {
            ClippedTexts++;
            Console.Error.WriteLine($"  clipped: \"{label.Text}\"");
        }
    }
}
