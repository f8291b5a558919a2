namespace Bannerkeep.Tools.Gallery;

/// <summary>The folder that the gallery fills, and what it found in the texts of its pictures.</summary>
/// <param name="filters">A picture is wanted when its path contains one of these.</param>
sealed class Album(HeadlessGame game, string folder, string[] filters)
{
    /// <summary>The least height of capitals, in pixels, that a player reads without effort.</summary>
    public const float LegibleCapPixels = 12;

    /// <summary>The test build's own overlays, which no player reads.</summary>
    const string DeveloperPictures = "developer";
    const int WorstShown = 8;

    readonly Dictionary<string, SmallText> smallTexts = [];

    public int Pictures { get; private set; }
    public int ClippedTexts { get; private set; }

    /// <summary>How many pixels tall the smallest capitals that a player reads stood, and in which picture and text.</summary>
    public (float CapPixels, string Where)? SmallestText { get; private set; }

    /// <summary>How many different texts that a player reads stood under <see cref="LegibleCapPixels"/>.</summary>
    public int SmallTexts => smallTexts.Count;

    /// <summary>The smallest of those, each once, at its smallest and with the picture where it was so.</summary>
    public IEnumerable<string> WorstTexts =>
        smallTexts
            .OrderBy(entry => entry.Value.CapPixels)
            .Take(WorstShown)
            .Select(entry => entry.Value.Describe(entry.Key));

    public bool Wants(string path) => filters.Any(filter => path.Contains(filter, StringComparison.OrdinalIgnoreCase));

    /// <param name="readByPlayers">False for a sheet whose captions are the developers' own.</param>
    public void Take(string path, bool readByPlayers = true)
    {
        // Nothing is to be lit by a pointer that was left on it.
        game.World.Pointer.MoveTo(-Vector2.One);
        game.Step();
        game.World.Ports.Shell.Graphics = GraphicsLevel.Ultra;
        game.Shoot(Path.Combine(folder, $"{path}.png"));
        Pictures++;
        Console.Error.WriteLine(path);
        if (readByPlayers && !path.Contains(DeveloperPictures))
            Measure(path);
        foreach (var label in game.ClippedLabels)
        {
            ClippedTexts++;
            Console.Error.WriteLine($"  clipped: \"{label.Text}\"");
        }
    }

    void Measure(string path)
    {
        if (game.TextSizes.Count == 0)
            return;

        var (smallest, pixels) = game.TextSizes.MinBy(text => text.CapPixels);
        Console.Error.WriteLine($"  smallest: {pixels:0.0} px, \"{smallest.Text}\"");
        if (!(SmallestText?.CapPixels <= pixels))
            SmallestText = (pixels, $"{path}: \"{smallest.Text}\"");

        foreach (var text in SmallOnes())
        {
            Console.Error.WriteLine($"  small: {text.CapPixels:0.0} px, \"{text.Label.Text}\"");
            smallTexts[text.Label.Text] = smallTexts.TryGetValue(text.Label.Text, out var seen)
                ? seen.SeenAgain(text.CapPixels, path)
                : new SmallText(text.CapPixels, path, Pictures: 1);
        }
    }

    // A text shown twice in a picture counts at the smaller of its two sizes.
    IEnumerable<(Label Label, float CapPixels)> SmallOnes() =>
        game
            .TextSizes.Where(text => text.CapPixels < LegibleCapPixels)
            .OrderBy(text => text.CapPixels)
            .DistinctBy(text => text.Label.Text);

    readonly record struct SmallText(float CapPixels, string Picture, int Pictures)
    {
        public SmallText SeenAgain(float capPixels, string picture) =>
            capPixels < CapPixels ? new(capPixels, picture, Pictures + 1) : this with { Pictures = Pictures + 1 };

        public string Describe(string text) =>
            $"{CapPixels:0.0} px {Picture}{(Pictures > 1 ? $" and {Pictures - 1} more" : "")}: \"{text}\"";
    }
}
