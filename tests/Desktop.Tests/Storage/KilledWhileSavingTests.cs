/*
 * Kills a child copy of this test program at random moments while it saves, then reopens its
 * folder to see that the save is whole. The child is the same executable, started with the folder
 * in an environment variable; the module initializer sees it before any test runs, wins prizes in
 * a loop and prints the count after each. The parent reads those counts, kills the child and
 * compares the last one with the reopened save.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Bannerkeep.Desktop.Tests.Storage;

public sealed class KilledWhileSavingTests
{
    const string FolderVariable = "BANNERKEEP_SAVE_UNTIL_KILLED";
    const int Folders = 4;
    const int KillsInEach = 6;
    const int LongestLifeMilliseconds = 40;

    [Fact]
    public Task A_game_killed_at_any_moment_leaves_a_whole_save_with_everything_it_had_confirmed() =>
        Task.WhenAll(
            Enumerable
                .Range(0, Folders)
                .Select(_ => Task.Factory.StartNew(KillAgainAndAgain, TaskCreationOptions.LongRunning))
        );

    /// <summary>Turns this test program into the victim when it is started with a folder to save in.</summary>
    [ModuleInitializer]
    internal static void SaveUntilKilled()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { } folder)
            return;

        var game = new SavedGame(folder);
        // Bounded, so that a victim whose test has died does not run for ever.
        for (var life = Stopwatch.StartNew(); life.Elapsed < TimeSpan.FromMinutes(1); )
        {
            game.WinPrize();
            // Printed only once WinPrize has returned, so each count is one the save is held to.
            Console.WriteLine(game.Prizes[0]);
        }
        Environment.Exit(1);
    }

    static void KillAgainAndAgain()
    {
        using var folder = new ScratchFolder();
        for (var kill = 0; kill < KillsInEach; kill++)
        {
            var confirmed = RunAndKill(folder.Path);

            using var reopened = new SavedGame(folder.Path);
            Assert.Null(reopened.TakeNotice());
            // The three records must agree, hence a single distinct value. A kill between saving
            // and printing leaves one prize more: after a printed 7, both 7 and 8 pass.
            Assert.InRange(Assert.Single(reopened.Prizes.Distinct()), confirmed, confirmed + 1);
        }
    }

    /// <summary>Answers how many prizes the victim had reported as saved.</summary>
    static long RunAndKill(string folder)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [typeof(SavedGame).Assembly.Location])
        {
            Environment = { [FolderVariable] = folder },
            RedirectStandardOutput = true,
        };
        using var victim = Process.Start(start)!;
        // Waiting for a line puts the kill after the first confirmed prize, however slowly the
        // child starts.
        var first = victim.StandardOutput.ReadLine();
        Assert.NotNull(first);

        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        victim.Kill();
        victim.WaitForExit();
        var rest = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return long.Parse(rest.LastOrDefault(first));
    }
}
