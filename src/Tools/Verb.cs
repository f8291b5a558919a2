using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Bannerkeep.Desktop;

namespace Bannerkeep.Tools;

/// <summary>What a verb found: the object for its last line, and whether all was well.</summary>
public sealed record Outcome(object Summary, bool Succeeded);

/// <summary>One job of the tools. It gets a seed and a save that is thrown away unless --data-dir names one.</summary>
public abstract class Verb : Command
{
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        // The texts that a verb quotes are in every language, and read as they stand.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly Option<int> seed = new("--seed")
    {
        Description = "The same seed gives the same game.",
        DefaultValueFactory = _ => 1,
    };
    readonly LaunchOptions launch;

    protected Verb(string name, string description)
        : base(name, description)
    {
        Add(seed);
        launch = new LaunchOptions(this);
        SetAction(Execute);
    }

    protected abstract Outcome Run(ParseResult parsed, LaunchSettings settings, int seed);

    int Execute(ParseResult parsed)
    {
        using var scratch = new ScratchFolder();
        try
        {
            var outcome = Run(parsed, launch.Read(parsed, scratch.Path), parsed.GetValue(seed));
            Console.WriteLine(JsonSerializer.Serialize(outcome.Summary, Json));
            return outcome.Succeeded ? 0 : 1;
        }
        catch (CannotStartException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
        catch (ContentException mistake)
        {
            Console.Error.WriteLine(ContentProof.Refusal(mistake).Message);
            return 1;
        }
    }
}
