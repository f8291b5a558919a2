namespace Bannerkeep.Tools.Check;

/// <summary>A line of a content file.</summary>
public readonly record struct FileLine(string File, int Line)
{
    /// <summary>The top of a YAML file, whether or not it exists.</summary>
    public static FileLine Top(string resourcePath) => new($"content/{resourcePath}.yaml", 1);

    public static FileLine Of(ContentLine line) => new(line.File.ToString(), line.Number);
}

/// <summary>Something wrong with the content, and where to mend it.</summary>
public sealed record Problem(FileLine Place, string Message)
{
    public static Problem Of(ContentException mistake) =>
        new(new FileLine(mistake.File.ToString(), mistake.Line), mistake.Problem.ReplaceLineEndings(" "));

    public override string ToString() => $"{Place.File}:{Place.Line}: {Message}";
}
