using System.CommandLine;
using Bannerkeep.Desktop;

namespace Bannerkeep.Tools.Bench;

/// <summary>Measures what a step of a large battle costs in time and in garbage, and what a frame of one costs.</summary>
sealed class BenchVerb() : Verb("bench", "Times a running fight of 100, 200 and 400 units, and the drawing of one.")
{
    const int UsualSize = 200;
    const float CompilerWarmUpSeconds = 300;
    const int Rounds = 15;

    static readonly int[] Sizes = [100, UsualSize, 400];

    protected override Outcome Run(ParseResult parsed, LaunchSettings settings, int seed)
    {
        using var game = new HeadlessGame(settings, seed);
        // Until the runtime has optimised the hot code, whichever size came first would look slower than it is.
        new RunningFight(game, UsualSize).Play(CompilerWarmUpSeconds);

        // The sizes take turns, so that a machine which speeds up or slows down does so for all of them alike.
        var fights = Sizes.ToDictionary(size => size, size => new TimedFight(settings, seed, size));
        for (var round = 0; round < Rounds; round++)
            foreach (var fight in fights.Values)
                fight.PlayRound();

        foreach (var (size, fight) in fights)
        {
            Console.Error.WriteLine($"{size} units: {fight}");
            fight.Dispose();
        }

        game.World.MakeCurrent();
        var summary = new
        {
            StepMs = fights.ToDictionary(fight => fight.Key, fight => Math.Round(fight.Value.StepMs, 3)),
            fights[UsualSize].BytesPerStep,
            FrameMs = FrameTimes.Measure(game),
            Exceptions = game.Exceptions + fights.Values.Sum(fight => fight.Exceptions),
        };
        return new Outcome(summary, summary.Exceptions == 0);
    }
}
