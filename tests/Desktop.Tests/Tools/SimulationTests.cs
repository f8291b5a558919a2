/*
 * Plays whole battles without a window, to check that they repeat by seed, reach an end and leave
 * nothing in memory. Fight gives each battle its own folder and game, so that two reports can
 * differ only through plan, seed and player. The leak test does the opposite and runs fifty
 * battles in one game, where leftovers would pile up.
 */
using System.Runtime.CompilerServices;
using Bannerkeep.Tools.Bots;
using Bannerkeep.Tools.Sim;

namespace Bannerkeep.Desktop.Tests.Tools;

public sealed class SimulationTests
{
    const float HalfAnHour = 1800;

    static readonly BattlePlan FirstRealStage = new(GameMode.Campaign, Stage: 1);

    [Fact]
    public void A_seed_replays_its_battle_and_another_seed_does_not()
    {
        var (first, again, other) = (
            Fight(FirstRealStage, seed: 1),
            Fight(FirstRealStage, seed: 1),
            Fight(FirstRealStage, seed: 2)
        );

        Assert.Equal(("Win", 0), (first.Result, first.Exceptions));
        Assert.Equal(first, again);
        Assert.NotEqual(first.Hash, other.Hash);
    }

    [Theory]
    [InlineData(GameMode.Campaign, 5, false, "Lose")]
    [InlineData(GameMode.Endless, 0, true, "Win")]
    [InlineData(GameMode.Tournament, 0, true, "Win")]
    public void A_battle_comes_to_its_end(GameMode mode, int stage, bool isPlayed, string result)
    {
        var report = Fight(new BattlePlan(mode, stage), seed: 1, isPlayed);

        // The exception count is part of the check because a battle can reach its result although
        // something threw on the way.
        Assert.Equal((result, 0), (report.Result, report.Exceptions));
    }

    [Fact]
    public void Fifty_battles_in_a_row_leave_nothing_behind()
    {
        using var folder = new ScratchFolder();
        using var game = Launch(folder, seed: 1);
        List<WeakReference> battles = [];
        HashSet<(int Objects, int Listeners)> leftAlive = [];

        for (var i = 0; i < 50; i++)
        {
            battles.Add(Skirmish(game));
            // Counts the objects that lie outside the screens, where a battle's leftovers would
            // outlast it.
            var outside =
                game.World.Root.FindAll<SceneObject>(includeInactive: true).Count
                - Screens.SceneRoot.FindAll<SceneObject>(includeInactive: true).Count;
            leftAlive.Add((outside, EventDispatcher.Instance.ListenerCount));
        }

        GC.Collect();
        // A set of one means that all fifty rounds ended with the same counts; one stray listener
        // per battle would give fifty entries.
        Assert.Single(leftAlive);
        // Exactly one controller is still alive after the collection; a leak would keep more.
        Assert.Equal((1, 0), (battles.Count(battle => battle.IsAlive), game.Exceptions));
    }

    static KqSceneManager Screens => KqSceneManager.Instance;

    /// <summary>Leaves a battle in mid-fight. Whatever still refers to any part of it keeps its controller alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Skirmish(HeadlessGame game)
    {
        // The battle stays in locals of this method, which is not inlined, so no slot in the
        // caller's frame can keep it alive through the collection.
        var simulation = new Simulation(game);
        var battle = simulation.Enter(FirstRealStage);
        foreach (var side in (TeamManager[])[battle.TeamAlly, battle.TeamEnemy])
        foreach (var type in ConfigConstants.UnitDefaults.Skip(1))
            side.SpawnUnit(type, Vector3.UnitZ);
        // Stops after 8, far too early for a result, so that units and orders are still active.
        simulation.Play(battle, new BattleBot(battle), limit: 8);
        return new WeakReference(battle);
    }

    static HeadlessGame Launch(ScratchFolder folder, int seed) =>
        new(new LaunchSettings(folder.Path) { Server = "none" }, seed);

    static SimReport Fight(BattlePlan plan, int seed, bool isPlayed = true)
    {
        using var folder = new ScratchFolder();
        using var game = Launch(folder, seed);
        var simulation = new Simulation(game);
        var battle = simulation.Enter(plan);
        return simulation.Play(battle, isPlayed ? new BattleBot(battle) : null, HalfAnHour);
    }
}
