using Bannerkeep.Tools.Careers;
using Bannerkeep.Tools.Sim;

namespace Bannerkeep.Tools.Balance;

sealed partial class Survey
{
    /// <summary>About the first hour of play.</summary>
    const int NewcomersStages = 8;

    /// <summary>Each try costs energy, and a new player who loses a stage more often than this gives up.</summary>
    const int MostNewcomerTries = 3;

    static readonly Habits[] Newcomers = [Habits.Newcomer, Habits.NewcomerSpendingStars];

    /// <summary>
    /// The first boss asks for Upgrades, and the defeat screen says so: a newcomer who never opens them is held only to the
    /// stages before it.
    /// </summary>
    const int StagesWithoutUpgrades = 5;

    static int StagesHeldTo(Habits newcomer) =>
        newcomer == Habits.NewcomerSpendingStars ? NewcomersStages : StagesWithoutUpgrades;

    /// <summary>Careers that do only what the tutorial shows, so that the bot's thrift flatters nothing.</summary>
    Finding JudgeNewcomers()
    {
        var runs = arena.Each(
            Newcomers.SelectMany(_ => seeds, (newcomer, seed) => (newcomer, seed)),
            run => (run.newcomer, run.seed, Career: arena.PlayCareer(run.seed, run.newcomer, NewcomersStages))
        );
        var stages = Enumerable.Range(0, NewcomersStages).ToList();
        var figures = Newcomers.Select(newcomer =>
        {
            var careers = runs.Where(run => run.newcomer == newcomer).Select(run => run.Career).ToList();
            var tries = stages.Select(stage => careers.Select(career => career.TriesAt(stage)).ToList());
            return $"{newcomer} {string.Join(' ', tries.Select(atStage => $"{atStage.Average():0.#}/{atStage.Max()}"))}";
        });
        var newcomers = runs.Where(run => run.newcomer == Habits.Newcomer).ToList();
        var spare = arena.Each(
            stages.SelectMany(_ => newcomers, (stage, run) => (stage, run.seed, run.Career)),
            run => (run.stage, Levels: LevelsToSpare(run.Career, run.stage, run.seed))
        );
        figures = figures.Append(
            "the newcomer's levels to spare "
                + string.Join(
                    ' ',
                    stages.Select(stage => $"{spare.Where(run => run.stage == stage).Average(run => run.Levels):0.#}")
                )
        );
        return new(
            $"A newcomer wins each of the first {NewcomersStages} stages within {MostNewcomerTries} tries when it spends its "
                + $"stars, and each of the first {StagesWithoutUpgrades} when it never opens Upgrades",
            "mean/most tries at stages 1 to 8: " + string.Join("; ", figures),
            [
                .. runs.SelectMany(
                    run =>
                        stages
                            .Take(StagesHeldTo(run.newcomer))
                            .Where(stage =>
                                run.Career.StagesWon <= stage || run.Career.TriesAt(stage) > MostNewcomerTries
                            ),
                    (run, stage) =>
                        $"{run.newcomer}, seed {run.seed}: stage {stage} in {run.Career.TriesAt(stage)} tries"
                ),
            ]
        );
    }

    /// <summary>How far the fighters' mean level at the first win stands above the level at which all heroes still win.</summary>
    double LevelsToSpare(Career career, int stage, int seed)
    {
        if (career.Battles.Find(battle => battle.Stage == stage && battle.Report.IsWin) is not { } won)
            return 0;

        var fighters = won.Loadout.Heroes.Where(hero => hero.Type.IsUnitWarrior()).Select(hero => hero.Level).ToList();
        var (low, high) = (0, fighters.Max());
        while (low < high)
        {
            var level = (low + high) / 2;
            var plan = new BattlePlan(GameMode.Campaign, stage, Level: level, Loadout: won.Loadout);
            (low, high) = arena.Fight(new Trial(plan, seed, IsNovice: true)).Report.IsWin
                ? (low, level)
                : (level + 1, high);
        }
        return fighters.Average() - low;
    }
}
