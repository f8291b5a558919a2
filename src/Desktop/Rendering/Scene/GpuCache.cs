namespace Bannerkeep.Desktop.Rendering.Scene;

/// <summary>Keeps what was made on the graphics card for each key, and frees it once it has long gone unused.</summary>
/// <param name="patience">How many sweeps an unused entry survives.</param>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make, int patience) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    readonly Dictionary<TKey, (TValue Value, int UsedAt)> entries = [];
    int sweeps;

    public TValue this[TKey key]
    {
        get
        {
            var value = entries.TryGetValue(key, out var entry) ? entry.Value : make(key);
            entries[key] = (value, sweeps);
            return value;
        }
    }

    public void Sweep()
    {
        sweeps++;
        foreach (var (key, entry) in entries)
            if (sweeps - entry.UsedAt > patience && entries.Remove(key))
                entry.Value.Dispose();
    }

    /// <summary>Frees every entry, to be made again when it is next asked for.</summary>
    public void Clear()
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();
        entries.Clear();
    }

    public void Dispose() => Clear();
}
