/*
 * Judges the game's balance against fixed aims. Each judge returns a Finding made of the aim, a
 * summary of what was measured, and the cases that miss it, so an empty list means the aim is met.
 * Some judge careers or bouts already played, while the others fight their own trials through the
 * arena.
 */
using Bannerkeep.Tools.Sim;

namespace Bannerkeep.Tools.Balance;

sealed partial class Survey
{
    const int SecondsInMinute = 60;

    static List<string> Name(IEnumerable<Bout> bouts) => [.. bouts.Select(bout => bout.ToString())];

    /// <summary>
    /// Min and Max throw on an empty sequence, hence the check. The values are enumerated up to
    /// three times, so they should be cheap to repeat.
    /// </summary>
    static string Span(IEnumerable<int> values) => values.Any() ? $"{values.Min()}-{values.Max()}" : "none";

    /// <summary>
    /// Careers and seeds are paired by position, so both must be in the same order for the right
    /// seed to be named.
    /// </summary>
    Finding JudgeCareers() =>
        new(
            $"A career wins every stage in {FewestBattles} to {MostBattles} battles, and loses at least {FewestDefeats}",
            $"{Span(Careers.Select(career => career.Battles.Count))} battles, {Span(Careers.Select(career => career.Defeats))} defeats",
            [
                .. Careers
                    .Zip(seeds, (career, seed) => (career, seed))
                    .Where(run =>
                        run.career.StagesWon < stages.Count
                        || run.career
                            is not {
                                // The negation covers the whole pattern, so missing any one of
                                // these conditions lists the career.
                                IsTutorialDone: true,
                                Battles.Count: >= FewestBattles and <= MostBattles,
                                Defeats: >= FewestDefeats
                            }
                    )
                    .Select(run =>
                        $"seed {run.seed}: {run.career.StagesWon} stages in {run.career.Battles.Count} battles, {run.career.Defeats} defeats"
                    ),
            ]
        );

    /// <summary>
    /// The caller words the aim and picks trials to match it. Here a win is the breach, so the wins
    /// are what gets named.
    /// </summary>
    Finding NeverWins(string aim, IEnumerable<Trial> trials)
    {
        var bouts = arena.FightAll(trials);
        var wins = bouts.FindAll(bout => bout.Report.IsWin);
        return new(aim, $"{wins.Count} wins in {bouts.Count}", Name(wins));
    }

    /// <summary>
    /// Neither loadout nor difficulty is checked here; the aim's wording holds only if the caller
    /// passes matching bouts.
    /// </summary>
    static Finding JudgeMastery(List<Bout> bouts) =>
        new(
            "With everything at its maximum, Nightmare and Challenge are won throughout",
            $"{bouts.Count(bout => bout.Report.IsWin)} wins in {bouts.Count}",
            Name(bouts.Where(bout => !bout.Report.IsWin))
        );

    /// <summary>Normal and Nightmare share their quests, and Challenge has its own.</summary>
    static Finding JudgeStars(List<Bout> bouts)
    {
        // Normal and Nightmare bouts of a stage fall into one group. A stage without bouts forms
        // no group and is not judged.
        var lists = bouts
            .GroupBy(bout =>
                (bout.Trial.Plan.Stage, IsChallenge: bout.Trial.Plan.Difficulty == DifficultyType.Challenge)
            )
            .ToList();
        // One bout must earn all the stars by itself: bouts with one and two stars do not add up
        // to three.
        List<string> unmet =
        [
            .. lists
                .Where(list => list.All(bout => bout.Report.Stars < ConfigConstants.MaxStageStar))
                .Select(list => $"stage {list.Key.Stage}, {(list.Key.IsChallenge ? "Challenge" : "Normal")} quests"),
        ];
        return new(
            "Every star can be earned",
            $"{lists.Count - unmet.Count} of {lists.Count} sets of three met in one battle",
            unmet
        );
    }

    static Finding JudgeDurations(List<Bout> bouts)
    {
        // Sorted for the median, which is the upper of the middle two when the count is even: of 4
        // wins, index 2 is the third. Without wins it reads 0.
        var wins = bouts.FindAll(bout => bout.Report.IsWin).ConvertAll(bout => bout.Report.Seconds).Order().ToList();
        return new(
            $"A win takes {ShortestWin} to {LongestWin} s, and no battle times out",
            $"{wins.Count} wins of {Span(wins)} s, median {wins.ElementAtOrDefault(wins.Count / 2)} s",
            Name(
                bouts.Where(bout =>
                    bout.Report
                        is { Result: SimReport.Timeout }
                            or { IsWin: true, Seconds: < ShortestWin or > LongestWin }
                )
            )
        );
    }

    /// <summary>Only stages where the kind can be trained count.</summary>
    Finding JudgeSingleKinds()
    {
        // A job is one kind with one seed, and its battles run one after another inside it. The
        // arena already runs the jobs side by side, so Loses calls Fight directly.
        var runs = arena.Each(
            ConfigConstants
                .UnitDefaults.Where(kind => kind.IsUnitWarrior())
                .SelectMany(_ => seeds, (kind, seed) => (kind, seed)),
            run =>
                (Kind: run.kind, Seed: run.seed, Lost: Stages.Where(stage => Loses(run.kind, stage, run.seed)).Count())
        );
        return new(
            "No army of one kind wins every stage",
            "stages lost by "
                + string.Join(
                    ", ",
                    runs.GroupBy(run => run.Kind, run => run.Lost).Select(kind => $"{kind.Key} {Span(kind)}")
                ),
            [.. runs.Where(run => run.Lost == 0).Select(run => $"{run.Kind}, seed {run.Seed}")]
        );

        // The battle is the costly step, so it comes last and is skipped once a check fails. A
        // stage where the kind cannot be used therefore counts as not lost.
        bool Loses(UnitType kind, int stage, int seed) =>
            stages[stage].Ally is { HpCastle: > 0 } side
            && !side.TroopsLock.Contains(kind)
            && AsInCareer(stage, seed) is { Loadout: { } loadout } plan
            && loadout.Heroes.Exists(hero => hero.Type == kind)
            && !arena.Fight(new Trial(plan, seed, OnlyKind: kind)).Report.IsWin;
    }

    Finding JudgeEndlessRuns()
    {
        // Both modes are fought on each endless stage with each seed: 5 stages and 3 seeds would
        // make 30 battles. Outside the campaign, the arena's limit is two hours.
        var runs = arena.FightAll(
            from mode in (GameMode[])[GameMode.Endless, GameMode.Tournament]
            from stage in Enumerable.Range(0, endlessStages)
            from seed in seeds
            select new Trial(new BattlePlan(mode, stage, Loadout: Loadout.Maximum), seed)
        );
        // A castle with health left means that the run stopped before a fall, which breaks the
        // aim. Minutes are whole, so 119 s counts as 1.
        return new(
            "Every endless and tournament run ends in a fall, even at the maximum",
            $"waves {Span(runs.Select(run => run.Report.Wave))}, {Span(runs.Select(run => run.Report.Seconds / SecondsInMinute))} minutes",
            Name(runs.Where(run => run.Report.Castle > 0))
        );
    }
}
