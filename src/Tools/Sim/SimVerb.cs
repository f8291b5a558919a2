/*
 * Fights a battle with no window and reports how it went, either once or on a range of seeds. Run
 * turns the options into a BattlePlan and refuses one that does not exist before any game is
 * started. Its local function Fight then builds a HeadlessGame, enters the battle and has a bot, a
 * novice or nobody play it to the limit. With more than one run, FightAfresh wraps Fight in a save
 * folder of its own, and SumUp reduces the reports to counts and means.
 */
using System.CommandLine;
using Bannerkeep.Desktop;
using Bannerkeep.Tools.Bots;

namespace Bannerkeep.Tools.Sim;

/// <summary>Fights a battle offline, or the same battle on many seeds.</summary>
sealed class SimVerb : Verb
{
    enum Player
    {
        /// <summary>
        /// Comes first, and so has the value zero, which makes it the player when --player is left
        /// out.
        /// </summary>
        Bot,
        Idle,
        Novice,
    }

    const int TwoHours = 7200;

    readonly Option<GameMode> mode = new("--mode");
    readonly Option<int> stage = new("--stage") { Description = "Counted from 0." };
    readonly Option<DifficultyType> difficulty = new("--difficulty");
    readonly Option<int?> level = new("--level")
    {
        Description = "Sets every hero's level and spends his skill points.",
    };
    readonly Option<Player> player = new("--player");
    readonly Option<bool> noBooks = new("--no-books") { Description = "The bot casts no magic books." };
    readonly Option<int> limit = new("--limit")
    {
        Description = "Seconds of battle before a Timeout.",
        DefaultValueFactory = _ => TwoHours,
    };
    readonly Option<int> runs = new("--runs")
    {
        Description = "Fights on this many seeds, each with a fresh save, and sums them up.",
    };
    readonly Option<string> shot = new("--shot") { Description = "Saves a picture of the last moment as this PNG." };

    public SimVerb()
        : base("sim", "Fights one battle.")
    {
        foreach (var option in (Option[])[mode, stage, difficulty, level, player, noBooks, limit, runs, shot])
            Add(option);
    }

    protected override Outcome Run(ParseResult parsed, LaunchSettings settings, int seed)
    {
        var plan = new BattlePlan(
            parsed.GetValue(mode),
            parsed.GetValue(stage),
            parsed.GetValue(difficulty),
            parsed.GetValue(level)
        );
        if (!plan.Exists)
            return new Outcome(
                new { Error = $"There is no {plan.Mode} stage {plan.Stage} on {plan.Difficulty}." },
                false
            );

        // Only fills a gap: a server named on the command line is kept.
        settings = settings with { Server = settings.Server ?? "none" };
        // Without --runs the count is 0, so 0 and 1 both fall through to the single fight below.
        // With --seed 5 --runs 3 the seeds are 5, 6 and 7, fought in parallel and gathered in no
        // fixed order.
        if (parsed.GetValue(runs) is var count and > 1)
            return SumUp([.. ParallelEnumerable.Range(seed, count).Select(FightAfresh)]);

        var report = Fight(settings, seed, parsed.GetValue(shot));
        return new Outcome(report, report.Exceptions == 0);

        SimReport FightAfresh(int runSeed)
        {
            // Fights run side by side, so each needs its own folder, or they would write to one
            // save.
            using var folder = new ScratchFolder();
            var run = Fight(settings with { DataFolder = folder.Path }, runSeed, picture: null);
            Console.Error.WriteLine($"seed {runSeed}: {run}");
            return run;
        }

        SimReport Fight(LaunchSettings launch, int runSeed, string? picture)
        {
            using var game = new HeadlessGame(launch, runSeed);
            var simulation = new Simulation(game);
            var battle = simulation.Enter(plan);
            // Idle ends in the null arm, which Simulation.Play takes as a player who only watches.
            IBattlePlayer? fighter = parsed.GetValue(player) switch
            {
                Player.Bot => new BattleBot(battle) { CastsBooks = !parsed.GetValue(noBooks) },
                Player.Novice => new Novice(battle),
                _ => null,
            };
            var run = simulation.Play(battle, fighter, parsed.GetValue(limit));
            // Has to come after Play and before the game is disposed at the end of this method.
            if (picture is not null)
                game.Shoot(picture);
            return run;
        }
    }

    static Outcome SumUp(List<SimReport> reports)
    {
        var summary = new
        {
            Runs = reports.Count,
            Wins = reports.Count(report => report.Result == nameof(BattleResultType.Win)),
            Timeouts = reports.Count(report => report.Result == SimReport.Timeout),
            Seconds = Mean(report => report.Seconds),
            Stars = Mean(report => report.Stars),
            Wave = Mean(report => report.Wave),
            Castle = Mean(report => report.Castle),
            Exceptions = reports.Sum(report => report.Exceptions),
        };
        // Lost battles and timeouts do not make the verb fail; an exception in one of the runs
        // does.
        return new Outcome(summary, summary.Exceptions == 0);

        // Average throws on an empty list, but Run gets here only with two or more reports.
        // Seconds of 10, 11 and 11 give 10.7.
        double Mean(Func<SimReport, int> measure) => Math.Round(reports.Average(measure), 1);
    }
}
