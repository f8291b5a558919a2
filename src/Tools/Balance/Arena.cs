using System.Collections.Concurrent;
using Bannerkeep.Desktop;
using Bannerkeep.Tools.Bots;
using Bannerkeep.Tools.Careers;
using Bannerkeep.Tools.Sim;

namespace Bannerkeep.Tools.Balance;

/// <summary>A battle to fight in a game of its own.</summary>
/// <param name="OnlyKind">The one fighting kind that the bot may train.</param>
/// <param name="IsNovice">Fought as a newcomer fights, not by the bot.</param>
sealed record Trial(BattlePlan Plan, int Seed, bool IsIdle = false, UnitType? OnlyKind = null, bool IsNovice = false);

sealed record Bout(Trial Trial, SimReport Report)
{
    public override string ToString() =>
        $"{Trial.Plan.Mode} {Trial.Plan.Stage} on {Trial.Plan.Difficulty}, seed {Trial.Seed}: {Report.Result} in {Report.Seconds} s";
}

/// <summary>Runs many games side by side, each from a new save, and counts their exceptions.</summary>
sealed class Arena(int threads)
{
    const float TwoHours = 7200;

    int exceptions;
    int battles;

    public int Exceptions => exceptions;
    public int Battles => battles;

    public List<TResult> Each<T, TResult>(IEnumerable<T> jobs, Func<T, TResult> run)
    {
        var list = jobs.ToList();
        var results = new TResult[list.Count];
        Parallel.ForEach(
            // One job at a time, since a battle can take ten times as long as the next.
            Partitioner.Create(Enumerable.Range(0, list.Count), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = threads },
            index => results[index] = run(list[index])
        );
        return [.. results];
    }

    public List<Bout> FightAll(IEnumerable<Trial> trials) => Each(trials, Fight);

    public Bout Fight(Trial trial) =>
        InNewGame(
            trial.Seed,
            server: "none",
            game =>
            {
                Interlocked.Increment(ref battles);
                var simulation = new Simulation(game);
                var battle = simulation.Enter(trial.Plan);
                IBattlePlayer? player = trial switch
                {
                    { IsIdle: true } => null,
                    { IsNovice: true } => new Novice(battle),
                    _ => new BattleBot(battle) { OnlyKind = trial.OnlyKind },
                };
                var limit = trial.Plan.Mode == GameMode.Campaign ? Simulation.HalfAnHour : TwoHours;
                return new Bout(trial, simulation.Play(battle, player, limit));
            }
        );

    public Career PlayCareer(int seed) => PlayCareer(seed, Habits.Seasoned);

    /// <param name="stages">Where to stop; at the end of the campaign if none.</param>
    public Career PlayCareer(int seed, Habits habits, int? stages = null) =>
        InNewGame(
            seed,
            server: null,
            game =>
            {
                var career = new Career(game, _ => Interlocked.Increment(ref battles), habits);
                career.Play(stages ?? GameSetup.LimitMapNumber);
                return career;
            }
        );

    public T InNewGame<T>(int seed, string? server, Func<HeadlessGame, T> play)
    {
        using var folder = new ScratchFolder();
        using var game = new HeadlessGame(new LaunchSettings(folder.Path) { Server = server }, seed);
        var result = play(game);
        Interlocked.Add(ref exceptions, game.Exceptions);
        return result;
    }
}
