/*
 * Runs a script against a game without a window and turns the result into an outcome. Run creates
 * the game, fills the save if asked, and lets a Driver play the text from a file or from standard
 * input. A failed line ends the script, but the outcome still tells the scene reached and the
 * number of exceptions.
 */
using System.CommandLine;
using Bannerkeep.Desktop;

namespace Bannerkeep.Tools.Drive;

/// <summary>Plays a script of taps, keys and waits.</summary>
sealed class DriveVerb : Verb
{
    readonly Argument<string> script = new("SCRIPT")
    {
        Description = $"A file, or - for standard input. {Driver.Usage}",
    };

    readonly Option<bool> livedIn = new("--lived-in")
    {
        Description = "First turn a new save into one that has been played for a while.",
    };

    public DriveVerb()
        : base("drive", "Plays a script, one command a line.")
    {
        Add(script);
        Add(livedIn);
    }

    protected override Outcome Run(ParseResult parsed, LaunchSettings settings, int seed)
    {
        var source = parsed.GetRequiredValue(script);
        using var game = new HeadlessGame(settings, seed);
        // The save is filled after the game is created and before the first line is played, so the
        // script sees it from the start.
        if (parsed.GetValue(livedIn))
            LivedInSave.Fill();

        var finished = true;
        // A script error or an unreadable file becomes a message and a failed outcome; other
        // exceptions pass through.
        try
        {
            new Driver(game, Console.Out).Play(source == "-" ? Console.In.ReadToEnd() : File.ReadAllText(source));
        }
        catch (Exception failure) when (failure is DriveException or IOException)
        {
            Console.Error.WriteLine(failure.Message);
            finished = false;
        }
        // Playing to the end is not enough: an exception counted by the game fails the run too.
        return new Outcome(new { game.Scene, game.Exceptions }, finished && game.Exceptions == 0);
    }
}
