namespace Bannerkeep.Tools.Gallery;

/// <summary>The folder that the gallery fills.</summary>
/// <param name="filters">A picture is wanted when its path contains one of these.</param>
sealed class Album(HeadlessGame game, string folder, string[] filters)
{
    public int Pictures { get; private set; }
    public int ClippedTexts { get; private set; }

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
        foreach (var label in game.ClippedLabels)
        {
            ClippedTexts++;
            Console.Error.WriteLine($"  clipped: \"{label.Text}\"");
        }
    }
}
