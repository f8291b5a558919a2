/*
 * Lets save tests see and block what the game writes: PlugIn hands Store to the game as its
 * preferences, so each write passes through WatchedPreferences. The static helpers act on the
 * running game's own singletons.
 */
namespace Bannerkeep.Game.Tests.Data;

/// <summary>A new player's save on a store that remembers its transactions and can be made to fail.</summary>
public abstract class SaveTest : GameTest
{
    protected const string Source = "test";

    protected WatchedPreferences Store { get; } = new();

    protected override Ports PlugIn(Ports ports) => ports with { Preferences = Store };

    protected static void SyncClock() => TimeManager.Setup(TimeManager.DeviceNow, isSyncSuccess: true);

    protected static void Grant(ItemType type, long quantity = 1, long id = 0) =>
        DataUtils.AddData(new BaseItem(id, quantity, type), Source);

    /// <summary>
    /// The list goes on filling after it is returned, so call this before the action under test.
    /// </summary>
    protected static List<object?> Listen(EventID id)
    {
        List<object?> heard = [];
        EventDispatcher.Instance.RegisterListener(id, (_, argument) => heard.Add(argument));
        return heard;
    }

    protected void PassHours(double hours) => Game.Clock.Advance(TimeSpan.FromHours(hours));

    protected sealed class WatchedPreferences : IPreferences
    {
        readonly MemoryPreferences values = new();

        public List<IReadOnlyDictionary<string, string?>> Transactions { get; } = [];
        public bool IsFull { get; set; }

        public string? Read(string key) => values.Read(key);

        public void Write(IReadOnlyDictionary<string, string?> changes)
        {
            // Throws before anything is recorded, so a failed write leaves neither a transaction
            // nor a changed value.
            if (IsFull)
                throw new IOException("The disk is full.");
            Transactions.Add(changes);
            values.Write(changes);
        }

        public void DeleteAll() => values.DeleteAll();
    }
}
