namespace Bannerkeep.Tools.Edit;

/// <summary>One thing that <c>edit</c> can do. It answers with lines of YAML, if it has any to offer.</summary>
/// <param name="Usage">Its name, then a word for each of its arguments.</param>
public sealed record Operation(string Usage, string Description, Func<string[], IEnumerable<string>> Run)
{
    public static IReadOnlyList<Operation> All { get; } = [.. SaveEdits.All, .. Authoring.All];

    public string Name => Usage.Split(' ')[0];
    public int ArgumentCount => Usage.Count(' ');

    /// <summary>An operation that takes nothing, and says what it has to say in the log.</summary>
    public static Operation Plain(string name, string description, Action run) =>
        new(
            name,
            description,
            _ =>
            {
                run();
                return [];
            }
        );
}
