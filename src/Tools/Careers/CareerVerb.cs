/*
 * Runs one career in a headless game and sums it up as an outcome. Run turns the options into a
 * goal and habits, lets Career play, and gets each battle back through Describe as it ends.
 */
using System.CommandLine;
using Bannerkeep.Desktop;
using Bannerkeep.Tools.Drive;

namespace Bannerkeep.Tools.Careers;

/// <summary>Has a bot play the game from a new save.</summary>
sealed class CareerVerb : Verb
{
    readonly Option<int?> stages = new("--stages") { Description = "Stops once this many stages are won." };
    /// <summary>
    /// Left out, this gives the enum's zero value, which is Seasoned.
    /// </summary>
    readonly Option<Habits> habits = new("--habits")
    {
        Description = "How the player spends the time between battles.",
    };

    public CareerVerb()
        : base("career", "Plays the tutorial and the campaign as a player would, spending and waiting for energy.")
    {
        Add(stages);
        Add(habits);
    }

    protected override Outcome Run(ParseResult parsed, LaunchSettings settings, int seed)
    {
        using var game = new HeadlessGame(settings, seed);
        // Without --stages the goal is the whole campaign. A larger number is cut to the limit
        // that Career.Play also keeps, so it can still be met.
        var goal = Math.Min(parsed.GetValue(stages) ?? int.MaxValue, GameSetup.LimitMapNumber);
        var career = new Career(game, Describe, parsed.GetValue(habits));
        string? error = null;
        try
        {
            career.Play(goal);
        }
        catch (DriveException failure)
        {
            // A screen that fails the player ends the career, but the summary still tells how far
            // it came.
            error = failure.Message;
        }

        var summary = new
        {
            TutorialDone = career.IsTutorialDone,
            career.StagesWon,
            Battles = career.Battles.Count,
            career.Defeats,
            career.Nights,
            game.Exceptions,
            Error = error,
        };
        return new Outcome(summary, error is null && career.StagesWon >= goal && game.Exceptions == 0);
    }

    static void Describe(CareerBattle battle)
    {
        var levels = string.Join(' ', battle.Loadout.Heroes.Select(hero => hero.Level));
        var report = battle.Report;
        Console.Error.WriteLine(
            $"stage {battle.Stage, 2} {battle.Difficulty, -9} {report.Result, -4} {report.Seconds, 3} s, {report.Stars} stars, levels {levels}"
        );
    }
}
