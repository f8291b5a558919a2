/*
 * Checks the content, prints each problem, and succeeds only if there are none and the game
 * started without exceptions. Run chooses the content folder and Inspect gathers the problems.
 */
using System.CommandLine;
using Bannerkeep.Desktop;

namespace Bannerkeep.Tools.Check;

/// <summary>Reports every problem of the content with its file and line.</summary>
sealed class CheckVerb()
    : Verb("check", "Loads all content, builds every template and screen, and reports each problem.")
{
    protected override Outcome Run(ParseResult parsed, LaunchSettings settings, int seed)
    {
        // Must come before the first use of the shipped content, so that a checkout is checked by
        // its own files and not the built copy.
        if (Checkout.Content() is { } authored)
            ContentIndex.ShipFrom(authored);
        Console.WriteLine($"Checking the content in {ContentIndex.ShippedFolder}");

        var (problems, started) = Inspect(settings, seed);
        problems.ForEach(Console.WriteLine);
        return new Outcome(new { Problems = problems.Count }, problems.Count == 0 && started);
    }

    static (List<Problem> Problems, bool Started) Inspect(LaunchSettings settings, int seed)
    {
        // Files that cannot be read end the check here, before a game is started on them.
        if (ContentCheck.Unread(ContentIndex.Shipped) is [_, ..] unread)
            return (unread, false);

        try
        {
            using var game = new HeadlessGame(settings, seed);
            return (ContentCheck.Run(game.World), game.Exceptions == 0);
        }
        catch (Exception failure)
        {
            // Content too broken to start the game is what the check is needed for most.
            Console.Error.WriteLine(
                $"The game does not start, so its templates and screens go unchecked: {failure.Message}"
            );
            // A world without a game still lets the rules run. The false makes the check fail even
            // if they find nothing.
            using var bare = new World(ContentIndex.Shipped, new Ports(), seed);
            return (ContentCheck.Run(bare), false);
        }
    }
}
