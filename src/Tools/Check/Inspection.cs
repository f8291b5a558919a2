namespace Bannerkeep.Tools.Check;

/// <summary>One run of the check: loads content for the rules, remembers where it was written, and gathers their complaints.</summary>
/// <remarks>
/// Where a method takes <c>at</c>, pass any object or text that came from <see cref="Load"/>, or a <see cref="FileLine"/>.
/// A number has no line of its own: point at it with <see cref="Field"/>.
/// </remarks>
public sealed partial class Inspection(World world)
{
    readonly SourceMap sources = new();
    readonly Dictionary<string, object?> loaded = new(StringComparer.OrdinalIgnoreCase);
    readonly HashSet<Problem> problems = [];
    readonly HashSet<string> picturesAsked = [];

    public World World => world;
    public ContentIndex Index => world.Assets.Index;
    public IReadOnlyCollection<Problem> Problems => problems;
    public BuildSettings? Settings => Load<BuildSettings>(BuildSettings.Path);

    /// <summary>Reads a YAML asset. One that is missing or does not parse is reported, once, and gives null.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        if (loaded.TryGetValue(path, out var known))
            return (T?)known;

        T? asset = null;
        if (Index.Find(path, ".yaml") is { } file)
            Attempt(FileLine.Top(path), "it cannot be read", () => asset = Yaml.Read<T>(file, sources));
        else
            Report(FileLine.Top(path), "this file is missing");

        loaded[path] = asset;
        return asset;
    }

    /// <summary>Turns whatever some work throws into a problem: at its own line if it knows one, else at the given place.</summary>
    public void Attempt(object at, string failure, Action work)
    {
        try
        {
            work();
        }
        catch (ContentException mistake)
        {
            problems.Add(Problem.Of(mistake));
        }
        catch (Exception exception)
        {
            Report(at, $"{failure}: {exception.Message}");
        }
    }

    public void Report(object at, string message) => problems.Add(new Problem(PlaceOf(at), message));

    /// <summary>Reports unless something holds, and answers whether it does.</summary>
    public bool Require(bool holds, object at, string otherwise)
    {
        if (!holds)
            Report(at, otherwise);
        return holds;
    }

    public void RequirePositive(double value, object owner, string field) =>
        Require(value > 0, Field(owner, field), $"{Written(field)} must be above 0");

    public void RequireBetween(double value, double min, double max, object owner, string field) =>
        Require(value >= min && value <= max, Field(owner, field), $"{Written(field)} must be from {min} to {max}");

    public bool RequireCount<T>(IReadOnlyCollection<T> list, int count, object owner, string field) =>
        Require(list.Count == count, Field(owner, field), $"{Written(field)} needs {count} entries, not {list.Count}");

    public bool RequireAny<T>(IReadOnlyCollection<T> list, object owner, string field) =>
        Require(list.Count > 0, Field(owner, field), $"{Written(field)} needs at least one entry");

    /// <summary>Reports every entry whose key an earlier one has.</summary>
    public void RequireUnique<T, TKey>(IEnumerable<T> entries, Func<T, TKey> keyOf, string what)
        where T : notnull
    {
        HashSet<TKey> seen = [];
        foreach (var entry in entries)
            Require(seen.Add(keyOf(entry)), entry, $"{what} '{keyOf(entry)}' is used twice");
    }

    /// <summary>Reports every key that no entry of a list has.</summary>
    public void RequireAll<TKey>(IEnumerable<TKey> wanted, IEnumerable<TKey> present, object owner, string field)
    {
        foreach (var key in wanted.Except(present))
            Report(Field(owner, field), $"{Written(field)} has no entry for {key}");
    }

    /// <summary>A missing picture is reported where it is first wanted.</summary>
    public void RequirePicture(string path, object at)
    {
        if (!picturesAsked.Add(path) || world.Assets.Sprite(path) is not null)
            return;

        // Pictures are numbered, so only a slip in the folder's name is worth a guess.
        var name = path[(path.LastIndexOf('/') + 1)..];
        var namesakes = Index.Files.Where(file => file.Name == name).Select(file => file.Path);
        Report(at, $"missing picture '{path}'{Spelling.Suggest(path, namesakes)}");
    }

    /// <summary>The line on which an object's field is written; the object's own when the field is left out.</summary>
    public FileLine Field(object owner, string field)
    {
        if (sources.Find(owner) is not var (file, first, last))
            return PlaceOf(owner);

        var lines = file.ReadText().Split('\n').Index().Take(last).Skip(first - 1);
        var written = lines
            .Where(line => Mentions(line.Item))
            .OrderBy(line => line.Item.TakeWhile(char.IsWhiteSpace).Count());
        return new FileLine(file.ToString(), written.Select(line => line.Index + 1).FirstOrDefault(first));

        bool Mentions(string line) =>
            $" {line.Split('#')[0]}".Contains($" {field}:", StringComparison.OrdinalIgnoreCase);
    }

    static string Written(string field) => char.ToLowerInvariant(field[0]) + field[1..];

    FileLine PlaceOf(object at) =>
        at as FileLine?
        ?? (sources.Find(at) is var (file, line, _) ? new FileLine(file.ToString(), line) : new FileLine("content", 1));
}
