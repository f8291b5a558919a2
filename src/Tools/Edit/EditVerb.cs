using System.CommandLine;
using Bannerkeep.Desktop;
using Bannerkeep.Desktop.Online;

namespace Bannerkeep.Tools.Edit;

/// <summary>Edits a save, or works something out for the content.</summary>
public sealed class EditVerb : Verb
{
    readonly Argument<string> name = new("OPERATION")
    {
        Description = string.Join('\n', Operation.All.Select(each => $"{each.Usage}: {each.Description}")),
    };
    readonly Argument<string[]> arguments = new("ARGUMENTS") { Arity = ArgumentArity.ZeroOrMore };

    public EditVerb()
        : base("edit", "Edits the save in --data-dir, or prints YAML for the content.")
    {
        Add(name);
        Add(arguments);
    }

    /// <summary>Runs one operation and prints its YAML, after its log as comments.</summary>
    /// <exception cref="FormatException">There is no such operation, or it takes other arguments.</exception>
    public static void Apply(string name, string[] arguments, LaunchSettings settings, int seed, TextWriter output)
    {
        var operation =
            Operation.All.FirstOrDefault(each => each.Name == name)
            ?? throw new FormatException(Spelling.Unknown("operation", name, Operation.All.Select(each => each.Name)));
        if (arguments.Length != operation.ArgumentCount)
            throw new FormatException($"usage: edit {operation.Usage}");

        // The save may be one that is played, so it gets the real clock; and no step runs, so no screen touches it.
        var ports = new Ports { Clock = TimeProvider.System, Log = new MemoryLog() };
        using var host = new GameHost(settings with { Server = OnlinePorts.NoServer }, ports, seed);
        Log.Written += Comment;
        foreach (var line in operation.Run(arguments))
            output.WriteLine(line);
        Log.Written -= Comment;

        void Comment(LogLevel level, string message) => output.WriteLine($"# {message.ReplaceLineEndings("\n# ")}");
    }

    protected override Outcome Run(ParseResult parsed, LaunchSettings settings, int seed)
    {
        var operation = parsed.GetRequiredValue(name);
        try
        {
            Apply(operation, parsed.GetValue(arguments) ?? [], settings, seed, Console.Out);
            return new Outcome(new { operation, Done = true }, true);
        }
        catch (Exception failure)
            when (failure is FormatException or IOException or ContentException or KeyNotFoundException)
        {
            Console.Error.WriteLine(failure.Message);
            return new Outcome(new { operation, Done = false }, false);
        }
    }
}
