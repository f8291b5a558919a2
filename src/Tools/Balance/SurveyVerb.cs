/*
 * Runs the survey from the command line and turns it into an outcome. Building the Survey already
 * plays the careers, whichever mode was asked for. With a chart path it then saves the difficulty
 * curve and succeeds if the arena met no exceptions; without one it prints the findings, and a
 * missed aim fails the run too.
 */
using System.CommandLine;
using Bannerkeep.Desktop;

namespace Bannerkeep.Tools.Balance;

/// <summary>Measures the balance of the whole game, or draws its difficulty curve.</summary>
sealed class SurveyVerb : Verb
{
    readonly Option<int> runs = new("--runs") { Description = "How many seeds.", DefaultValueFactory = _ => 5 };
    readonly Option<int> threads = new("--threads") { DefaultValueFactory = _ => Environment.ProcessorCount };
    readonly Option<string> chart = new("--chart")
    {
        Description = "Draws the difficulty curve into this SVG instead.",
    };

    public SurveyVerb()
        : base("survey", "Fights some thousand battles, and says which aims of the balance hold.")
    {
        foreach (var option in (Option[])[runs, threads, chart])
            Add(option);
    }

    protected override Outcome Run(ParseResult parsed, LaunchSettings settings, int seed)
    {
        var arena = new Arena(parsed.GetValue(threads));
        // Seeds are consecutive: a seed of 7 with 5 runs gives 7 to 11.
        List<int> seeds = [.. Enumerable.Range(seed, parsed.GetValue(runs))];
        Console.Error.WriteLine($"Playing {seeds.Count} careers...");
        var survey = new Survey(arena, seeds);
        if (parsed.GetValue(chart) is { } path)
        {
            Console.Error.WriteLine("Finding the level that each stage needs...");
            CurveChart.Draw(new DifficultyCurve(arena, survey, seeds).Measure()).Save(path);
            return new Outcome(new { arena.Battles, arena.Exceptions }, arena.Exceptions == 0);
        }

        var missed = 0;
        // The loop itself drives the fighting, so each finding is printed as soon as it is judged,
        // before the next one's battles begin.
        foreach (var finding in survey.Measure())
        {
            Console.WriteLine($"{(finding.Holds ? "holds " : "MISSED")} {finding.Aim}: {finding.Figures}");
            finding.Misses.ForEach(miss => Console.WriteLine($"         {miss}"));
            missed += finding.Holds ? 0 : 1;
        }
        // Built after the loop, so that the arena's counts include the battles fought during it.
        return new Outcome(
            new
            {
                Missed = missed,
                arena.Battles,
                arena.Exceptions,
            },
            missed + arena.Exceptions == 0
        );
    }
}
