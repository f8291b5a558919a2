/*
 * Runs a Monkey for a set number of acts and turns what it met into an outcome. The game is
 * launched as a store build, its save is filled unless a new player is wanted, and only then does
 * the Monkey start. Progress and stuck screens go to standard error, while the outcome carries the
 * totals.
 */
using System.CommandLine;
using System.Diagnostics;
using Bannerkeep.Desktop;

namespace Bannerkeep.Tools.Monkeys;

/// <summary>Looks for exceptions and dead ends by playing at random.</summary>
sealed class MonkeyVerb : Verb
{
    const int StepsBetweenReports = 500;

    readonly Option<int> steps = new("--steps")
    {
        Description = "How many things to do.",
        DefaultValueFactory = _ => 5000,
    };
    readonly Option<bool> fresh = new("--fresh")
    {
        Description = "Start as a new player, and not from a lived-in save.",
    };

    readonly Option<bool> draw = new("--draw")
    {
        Description = "Draw a frame after each step, to try the renderer and its memory too.",
    };

    public MonkeyVerb()
        : base("monkey", "Taps, types, waits and restarts at random.")
    {
        Add(steps);
        Add(fresh);
        Add(draw);
    }

    protected override Outcome Run(ParseResult parsed, LaunchSettings settings, int seed)
    {
        // The same seed drives the game and the monkey's dice, so a failing run can be tried again
        // with its seed.
        using var game = new HeadlessGame(settings, seed, amend: StoreBuild.Amend);
        // This must come before the first act, since LivedInSave expects a game that has not yet
        // been stepped.
        if (!parsed.GetValue(fresh))
            FillNotYetAsked();

        var monkey = new Monkey(game, seed);
        for (var step = 1; step <= parsed.GetValue(steps); step++)
        {
            monkey.Act();
            if (parsed.GetValue(draw))
                game.DrawFrame();
            // With the default 5000 steps this reports ten times. Shifting by 20 bits turns bytes
            // into MB.
            if (step % StepsBetweenReports == 0)
                Console.Error.WriteLine(
                    $"{step} steps, {monkey.Scenes.Count} scenes, {Environment.WorkingSet >> 20} MB, "
                        + $"{Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB at most, "
                        + $"{GC.GetGCMemoryInfo().HeapSizeBytes >> 20} MB of it managed"
                );
        }

        foreach (var sight in monkey.Stuck)
            Console.Error.WriteLine($"Stuck in {sight}");
        // One stuck screen or one logged exception is enough to fail the run. Repeats of an
        // exception count too, though ToolLog prints each message once.
        return new Outcome(
            new
            {
                monkey.Scenes,
                Stuck = monkey.Stuck.Count,
                game.Exceptions,
            },
            monkey.Stuck.Count + game.Exceptions == 0
        );
    }

    /// <summary>A lived-in save whose player has not yet been asked for a rating.</summary>
    static void FillNotYetAsked()
    {
        LivedInSave.Fill();
        // Fill marks the rating as already shown, which would keep the prompt out of the monkey's
        // reach, so the flag is cleared and saved again.
        BaseUserData.Instance.SettingUserData.IsRatingShowed = false;
        BaseUserData.Instance.SaveData();
    }
}
