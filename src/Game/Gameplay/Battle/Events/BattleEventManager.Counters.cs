/*
 * Carries the changes of a side's running numbers, such as food, gold, time and score, from the
 * code that owns them to whoever shows or uses them. Subscribing stores the handler in the current
 * Listeners object, and the matching Invoke method calls the handlers at once, in the order they
 * were added. No value is kept here, so a late subscriber hears nothing until the next change.
 * Both sides share the events, so a handler has to check the team it is given.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Events;

public static partial class BattleEventManager
{
    /// <summary>The food, and the food at which the next order may start: below 0 while orders are on credit.</summary>
    public static event Action<int, int, TeamType> OnMeatChange
    {
        // Hub is looked up at the moment of subscribing, so after RemoveAllEvent, which swaps in a
        // new Listeners, a handler must be added again to be heard.
        add => Hub.MeatChange += value;
        // Removing a handler that the current Listeners does not hold is harmless, so cleanup may
        // run after RemoveAllEvent.
        remove => Hub.MeatChange -= value;
    }

    public static event Action<int, TeamType> OnGoldChange
    {
        add => Hub.GoldChange += value;
        remove => Hub.GoldChange -= value;
    }

    public static event Action<int, TeamType> OnMaxTimePlayChange
    {
        add => Hub.MaxTimePlayChange += value;
        remove => Hub.MaxTimePlayChange -= value;
    }

    public static event Action<int, TeamType> OnTimePlayChange
    {
        add => Hub.TimePlayChange += value;
        remove => Hub.TimePlayChange -= value;
    }

    /// <summary>The population and its limit.</summary>
    public static event Action<int, int, TeamType> OnPopulationChange
    {
        add => Hub.PopulationChange += value;
        remove => Hub.PopulationChange -= value;
    }

    public static event Action<int, TeamType> OnScoreChange
    {
        add => Hub.ScoreChange += value;
        remove => Hub.ScoreChange -= value;
    }

    public static void InvokeOnMeatChange(int meat, int meatRequired, TeamType team) =>
        Hub.MeatChange?.Invoke(meat, meatRequired, team);

    public static void InvokeOnGoldChange(int gold, TeamType team) => Hub.GoldChange?.Invoke(gold, team);

    public static void InvokeOnOnMaxTimePlayChange(int seconds, TeamType team) =>
        Hub.MaxTimePlayChange?.Invoke(seconds, team);

    public static void InvokeOnOnTimePlayChange(int seconds, TeamType team) =>
        Hub.TimePlayChange?.Invoke(seconds, team);

    public static void InvokeOnOnPopulationChange(int population, int limit, TeamType team) =>
        Hub.PopulationChange?.Invoke(population, limit, team);

    public static void InvokeOnScoreChange(int score, TeamType team) => Hub.ScoreChange?.Invoke(score, team);

    sealed partial class Listeners
    {
        /// <summary>
        /// A delegate field is null until its first handler is added and again once its last is
        /// removed, which is why the Invoke methods call through a null check.
        /// </summary>
        public Action<int, int, TeamType>? MeatChange;
        public Action<int, TeamType>? GoldChange;
        public Action<int, TeamType>? MaxTimePlayChange;
        public Action<int, TeamType>? TimePlayChange;
        public Action<int, int, TeamType>? PopulationChange;
        public Action<int, TeamType>? ScoreChange;
    }
}
