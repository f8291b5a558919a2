using System.CommandLine;
using Bannerkeep.Desktop;

namespace Bannerkeep.Tools.Bench;

/// <summary>Measures what a step of a large battle costs in time and in garbage, and what a frame of one costs.</summary>
sealed class BenchVerb() : Verb("bench", "Times a running fight of 100, 200 and 400 units, and the drawing of one.")
{
    const int UsualSize = 200;
    const float CompilerWarmUpSeconds = 300;
    const float WarmUpSeconds = 120;
    const int Rounds = 15;
    const int StepsPerRound = 10 * Clock.StepsPerSecond;

    static readonly int[] Sizes = [100, UsualSize, 400];

    protected override Outcome Run(ParseResult parsed, LaunchSettings settings, int seed)
    {
        using var game = new HeadlessGame(settings, seed);
        // Until the runtime has optimised the hot code, whichever size came first would look slower than it is.
        new RunningFight(game, UsualSize).Play(CompilerWarmUpSeconds);
        var costs = Sizes.ToDictionary(size => size, size => Measure(game, size));
        var summary = new
        {
            StepMs = costs.ToDictionary(cost => cost.Key, cost => Math.Round(cost.Value.Milliseconds, 3)),
            BytesPerStep = costs[UsualSize].Bytes,
            FrameMs = FrameTimes.Measure(game),
            game.Exceptions,
        };
        return new Outcome(summary, game.Exceptions == 0);
    }

    static (double Milliseconds, long Bytes) Measure(HeadlessGame game, int size)
    {
        var fight = new RunningFight(game, size);

        // Long enough to fill the pools.
        fight.Play(WarmUpSeconds);
        var (bytesBefore, fallenBefore) = (GC.GetAllocatedBytesForCurrentThread(), fight.Fallen);
        var rounds = Enumerable.Range(0, Rounds).Select(_ => TimeRound(game)).Order().ToList();
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / (Rounds * StepsPerRound);

        // The median round, since other work on the machine spoils some of them.
        var milliseconds = rounds[Rounds / 2];
        Console.Error.WriteLine(
            $"{size} units: {milliseconds:F3} ms and {bytes} bytes a step, {fight.Fallen - fallenBefore} fell"
        );
        return (milliseconds, bytes);
    }

    static double TimeRound(HeadlessGame game)
    {
        var began = ThreadTime.Now;
        for (var step = 0; step < StepsPerRound; step++)
            game.Step();
        return (ThreadTime.Now - began).TotalMilliseconds / StepsPerRound;
    }
}
