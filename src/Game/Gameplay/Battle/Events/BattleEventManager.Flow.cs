/*
 * Announces the course of a battle: wave countdowns and spawns, changes of behaviour, books cast
 * and the final result. As with the counters, handlers live in the current Listeners object and
 * run synchronously inside the Invoke call, so the caller goes on only when they have all
 * returned. An exception in one handler stops those after it and reaches the caller. The team
 * argument tells the sides apart, since both report through the same events.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Events;

public static partial class BattleEventManager
{
    public static event Action<BattleResultData> OnCompleteGame
    {
        add => Hub.CompleteGame += value;
        remove => Hub.CompleteGame -= value;
    }

    /// <summary>The given side calls the other side's next wave early.</summary>
    public static event Action<TeamType> OnClickWave
    {
        add => Hub.ClickWave += value;
        remove => Hub.ClickWave -= value;
    }

    /// <summary>A wave's countdown begins.</summary>
    public static event Action<WaveStage, TeamType> OnWaitingSpawnWave
    {
        // EndlessBattle strengthens its team from here, so its bonus is already raised when the
        // Invoke call returns, before the caller does anything further with the wave.
        add => Hub.WaitingSpawnWave += value;
        remove => Hub.WaitingSpawnWave -= value;
    }

    public static event Action<WaveStage, TeamType> OnStartSpawnWave
    {
        add => Hub.StartSpawnWave += value;
        remove => Hub.StartSpawnWave -= value;
    }

    /// <summary>A wave is all on the field. A side without waves reports none, once.</summary>
    public static event Action<WaveStage?, TeamType> OnSpawnWaveComplete
    {
        // The wave is null for a side that has none, so handlers must check it before reading it.
        add => Hub.SpawnWaveComplete += value;
        remove => Hub.SpawnWaveComplete -= value;
    }

    public static event Action<BehaviourType, TeamType> OnBehaviorChange
    {
        add => Hub.BehaviorChange += value;
        remove => Hub.BehaviorChange -= value;
    }

    /// <summary>
    /// BattleStatics counts casts from this event, so a cast that is not announced is missing from
    /// its totals.
    /// </summary>
    public static event Action<TeamType, MagicBookItemData> OnUseMagicBook
    {
        add => Hub.UseMagicBook += value;
        remove => Hub.UseMagicBook -= value;
    }

    public static void InvokeOnCompleteGame(BattleResultData result)
    {
        // The battle's own listeners hear the result first, and only then is it posted under
        // EventID.BattleComplete. Whatever they change in the result object is therefore in place
        // before the post, and a handler that throws prevents it.
        Hub.CompleteGame?.Invoke(result);
        EventDispatcher.Post(EventID.BattleComplete, result);
    }

    public static void InvokeOnClickWave(TeamType team) => Hub.ClickWave?.Invoke(team);

    public static void InvokeOnWaitingSpawnWave(WaveStage wave, TeamType team) =>
        Hub.WaitingSpawnWave?.Invoke(wave, team);

    public static void InvokeOnStartSpawnWave(WaveStage wave, TeamType team) => Hub.StartSpawnWave?.Invoke(wave, team);

    public static void InvokeOnSpawnWaveComplete(WaveStage? wave, TeamType team) =>
        Hub.SpawnWaveComplete?.Invoke(wave, team);

    public static void InvokeOnBehaviorChange(BehaviourType behaviour, TeamType team) =>
        Hub.BehaviorChange?.Invoke(behaviour, team);

    public static void InvokeOnUseMagicBook(TeamType team, MagicBookItemData book) =>
        Hub.UseMagicBook?.Invoke(team, book);

    sealed partial class Listeners
    {
        /// <summary>
        /// The fields are public so that the outer class can reach them, while Listeners itself
        /// stays private to it.
        /// </summary>
        public Action<BattleResultData>? CompleteGame;
        public Action<TeamType>? ClickWave;
        public Action<WaveStage, TeamType>? WaitingSpawnWave;
        public Action<WaveStage, TeamType>? StartSpawnWave;
        public Action<WaveStage?, TeamType>? SpawnWaveComplete;
        public Action<BehaviourType, TeamType>? BehaviorChange;
        public Action<TeamType, MagicBookItemData>? UseMagicBook;
    }
}
