using System.Globalization;

namespace Bannerkeep.Engine.Platform;

/// <summary>The durable key-value store.</summary>
public interface IPreferences
{
    string? Read(string key);

    /// <summary>Applies all changes or none, durably; a null value deletes its key.</summary>
    /// <exception cref="IOException">Nothing was written.</exception>
    void Write(IReadOnlyDictionary<string, string?> changes);

    void DeleteAll();
}

/// <summary>Single values of the current world's store.</summary>
public static class Preferences
{
    static IPreferences Store => World.Current.Ports.Preferences;

    public static bool Has(string key) => Store.Read(key) is not null;

    public static string GetString(string key, string fallback = "") => Store.Read(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    /// <summary>A lone value is not worth stopping the game for: a failure to write it is only logged.</summary>
    public static void Set(string key, string? value)
    {
        try
        {
            Store.Write(new Dictionary<string, string?> { [key] = value });
        }
        catch (IOException failure)
        {
            World.Current.Ports.Log.Write(LogLevel.Error, $"[Preferences] Cannot write {key}: {failure.Message}");
        }
    }

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Writes several values in one transaction.</summary>
    /// <exception cref="IOException">Nothing was written.</exception>
    public static void SetAll(IReadOnlyDictionary<string, string?> values) => Store.Write(values);

    public static void Delete(string key) => Set(key, null);

    public static void DeleteAll() => Store.DeleteAll();

    static T Get<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(Store.Read(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}

/// <summary>A store that lasts as long as the object. Hand it to a second world to restart a game.</summary>
public sealed class MemoryPreferences : IPreferences
{
    readonly Dictionary<string, string?> values = [];

    public string? Read(string key) => values.GetValueOrDefault(key);

    public void Write(IReadOnlyDictionary<string, string?> changes)
    {
        foreach (var (key, value) in changes)
            values[key] = value;
    }

    public void DeleteAll() => values.Clear();
}
