/*
 * Owns a headless game with its own data folder and measures its steps. The constructor plays the
 * fight in before anything is counted; each PlayRound then adds one time and its allocated bytes,
 * and the figures need at least one round.
 */
using Bannerkeep.Desktop;

namespace Bannerkeep.Tools.Bench;

/// <summary>A running fight in a game of its own, timed a round at a time.</summary>
sealed class TimedFight : IDisposable
{
    const float SecondsToFillThePools = 120;
    const int StepsPerRound = 10 * Clock.StepsPerSecond;

    readonly ScratchFolder folder = new();
    readonly HeadlessGame game;
    readonly RunningFight fight;
    readonly List<double> rounds = [];
    readonly int fallenBefore;
    long bytes;

    public TimedFight(LaunchSettings settings, int seed, int size)
    {
        game = new HeadlessGame(settings with { DataFolder = folder.Path }, seed);
        fight = new RunningFight(game, size);
        fight.Play(SecondsToFillThePools);
        fallenBefore = fight.Fallen;
    }

    /// <summary>Of the median round, since other work on the machine spoils some of them.</summary>
    public double StepMs => rounds.Order().ElementAt(rounds.Count / 2);
    /// <summary>
    /// A mean over all rounds, unlike StepMs, cut to whole bytes by the integer division.
    /// </summary>
    public long BytesPerStep => bytes / (rounds.Count * StepsPerRound);
    public int Exceptions => game.Exceptions;

    public void PlayRound()
    {
        var (began, bytesBefore) = (ThreadTime.Now, GC.GetAllocatedBytesForCurrentThread());
        for (var step = 0; step < StepsPerRound; step++)
            game.Step();

        // Read before rounds.Add, so that growth of that list is not charged to the game.
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        rounds.Add((ThreadTime.Now - began).TotalMilliseconds / StepsPerRound);
    }

    public override string ToString() =>
        $"{StepMs:F3} ms and {BytesPerStep} bytes a step, {fight.Fallen - fallenBefore} fell";

    public void Dispose()
    {
        // Other games may be alive, so this one's world is made current before it is torn down;
        // its folder goes last.
        game.World.MakeCurrent();
        game.Dispose();
        folder.Dispose();
    }
}
