/*
 * Judges the game's balance from simulated battles and lists each case that breaks an aim. The
 * constructor loads the campaign's stages and plays one career per seed; Measure then yields its
 * findings one by one, drawing on those careers and on further battles in the arena. Careers and
 * seeds are parallel lists, so AsInCareer and CareerBouts depend on both keeping the same order.
 * Measure is an iterator: a caller that stops early skips the remaining fights, and one that
 * enumerates it again repeats them.
 */
using Bannerkeep.Tools.Careers;
using Bannerkeep.Tools.Sim;

namespace Bannerkeep.Tools.Balance;

/// <summary>One thing that should be true of the game's balance, what was measured, and each case against it.</summary>
sealed record Finding(string Aim, string Figures, List<string> Misses)
{
    public bool Holds => Misses.Count == 0;
}

/// <summary>Measures the game against the aims that docs/balance.md explains.</summary>
sealed partial class Survey
{
    const int FewestBattles = 40;
    const int MostBattles = 80;
    const int FewestDefeats = 3;
    const int ShortestWin = 60;
    const int LongestWin = 360;
    /// <summary>
    /// Stages count from zero, so 3 is the fourth stage and 17 the eighteenth; the aims in Measure
    /// spell both out in words and must change with them.
    /// </summary>
    const int FirstStageToNeedPlaying = 3;
    const int FirstStageToNeedLevels = 17;

    readonly Arena arena;
    readonly List<int> seeds;
    readonly List<StageScriptableObject> stages;
    readonly int endlessStages;

    /// <summary>Plays the careers, on which the other measurements build.</summary>
    public Survey(Arena arena, List<int> seeds)
    {
        (this.arena, this.seeds) = (arena, seeds);
        (stages, endlessStages) = arena.InNewGame(
            seed: 0,
            "none",
            _ => (LoadStages(), GameSetup.LimitMapEndlessNumber)
        );
        Careers = arena.Each(seeds, arena.PlayCareer);
    }

    /// <summary>One for each seed.</summary>
    public List<Career> Careers { get; }

    IEnumerable<int> Stages => Enumerable.Range(0, stages.Count);

    /// <summary>Fights as it is enumerated.</summary>
    public IEnumerable<Finding> Measure()
    {
        yield return JudgeCareers();
        yield return JudgeNewcomers();
        yield return NeverWins(
            "An idle player wins nothing from the fourth stage on",
            TrialsFrom(FirstStageToNeedPlaying, (stage, seed) => new(AsInCareer(stage, seed), seed, IsIdle: true))
        );
        yield return NeverWins(
            "Heroes at level 0 win nothing from the eighteenth stage on",
            TrialsFrom(FirstStageToNeedLevels, (stage, seed) => new(new(GameMode.Campaign, stage, Level: 0), seed))
        );

        // Kept in a list because three findings draw on these bouts: mastery alone, then stars and
        // durations together with the career battles.
        var mastery = arena.FightAll(
            Enum.GetValues<DifficultyType>()
                .Where(difficulty => difficulty > DifficultyType.Normal)
                .SelectMany(difficulty =>
                    TrialsFrom(
                        0,
                        (stage, seed) => new(new(GameMode.Campaign, stage, difficulty, Loadout: Loadout.Maximum), seed)
                    )
                )
        );
        yield return JudgeMastery(mastery);

        List<Bout> all = [.. CareerBouts(), .. mastery];
        yield return JudgeStars(all);
        yield return JudgeDurations(all);
        yield return JudgeSingleKinds();
        yield return JudgeEndlessRuns();
    }

    /// <summary>
    /// OfType drops nulls, so Stages counts just the assets that were found.
    /// </summary>
    static List<StageScriptableObject> LoadStages() =>
        [
            .. Enumerable
                .Range(0, GameSetup.LimitMapNumber)
                .Select(stage => PathConstants.StageScriptableObject(GameMode.Campaign, 0, stage))
                .Select(path => BaseData.Instance.GetDataFromResources<StageScriptableObject>(path))
                .OfType<StageScriptableObject>(),
        ];

    /// <summary>
    /// Pairs each stage from the given index on with each seed: 20 stages, a first of 17 and 5
    /// seeds give 3 x 5 = 15 trials.
    /// </summary>
    IEnumerable<Trial> TrialsFrom(int first, Func<int, int, Trial> trial) =>
        Stages.Skip(first).SelectMany(_ => seeds, trial);

    /// <summary>The stage with what that seed's career had when it won there, or else with the last it had.</summary>
    public BattlePlan AsInCareer(int stage, int seed)
    {
        // The seed must be one the survey was built with, since IndexOf gives -1 for any other and
        // the indexer then throws.
        var battles = Careers[seeds.IndexOf(seed)].Battles;
        var won = battles.Find(battle => battle.Stage == stage && battle.Report.IsWin) ?? battles[^1];
        return new BattlePlan(GameMode.Campaign, stage, Loadout: won.Loadout);
    }

    /// <summary>
    /// Zip gives each battle the seed of its career; the plan made here names mode, stage and
    /// difficulty but not the loadout.
    /// </summary>
    IEnumerable<Bout> CareerBouts() =>
        Careers
            .Zip(seeds)
            .SelectMany(
                run => run.First.Battles,
                (run, battle) =>
                    new Bout(new(new(GameMode.Campaign, battle.Stage, battle.Difficulty), run.Second), battle.Report)
            );
}
