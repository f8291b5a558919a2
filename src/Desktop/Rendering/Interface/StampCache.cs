using SkiaSharp;

namespace Bannerkeep.Desktop.Rendering.Interface;

/// <summary>Keeps stamps by what they show and how large, dropping the longest unused when they take too much memory.</summary>
/// <param name="card">Where the stamps are kept. Skia would otherwise keep each one twice, painted and on the card, and
/// without a graphics card both copies are main memory.</param>
sealed class StampCache(GRContext card) : IDisposable
{
    const long Budget = 32 << 20;

    readonly Dictionary<StampKey, Entry> entries = [];
    long bytes;
    int frame;

    public Stamp? Find(StampKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
            return null;

        entry.LastUsed = frame;
        return entry.Stamp;
    }

    public Stamp Keep(StampKey key, Stamp painted)
    {
        var stamp = OnCard(painted);
        entries[key] = new Entry(stamp) { LastUsed = frame };
        bytes += stamp.Image.Info.BytesSize;
        return stamp;
    }

    public void EndFrame()
    {
        if (bytes > Budget)
            Trim();
        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Stamp.Image.Dispose();
        entries.Clear();
    }

    /// <summary>A picture too large for the card stays as it was painted.</summary>
    Stamp OnCard(Stamp painted)
    {
        if (painted.Image.ToTextureImage(card) is not { } uploaded)
            return painted;

        painted.Image.Dispose();
        return painted with { Image = uploaded };
    }

    void Trim()
    {
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (bytes <= Budget / 2 || entry.LastUsed == frame)
                return;

            bytes -= entry.Stamp.Image.Info.BytesSize;
            entry.Stamp.Image.Dispose();
            entries.Remove(key);
        }
    }

    sealed class Entry(Stamp stamp)
    {
        public Stamp Stamp => stamp;
        public int LastUsed { get; set; }
    }
}

/// <param name="Subject">A skin, a passage or a sprite.</param>
/// <param name="Variant">Whatever else changes the picture.</param>
readonly record struct StampKey(object Subject, SKSizeI Pixels, float Scale, (int, float) Variant = default);
