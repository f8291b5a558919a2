namespace Bannerkeep.Desktop.Audio;

/// <summary>Music made ahead of where it is heard: the jukebox writes it on its thread, the mixer reads it on the card's.</summary>
public sealed class MusicStream(int capacity)
{
    readonly Lock gate = new();
    readonly Vector2[] frames = new Vector2[capacity];
    long written;
    long read;
    volatile bool isAbandoned;

    public int Capacity => capacity;

    /// <summary>Frames made and not yet heard.</summary>
    public int Buffered
    {
        get
        {
            lock (gate)
                return (int)(written - read);
        }
    }

    /// <summary>Set by the mixer when nobody will hear more of it.</summary>
    public bool IsAbandoned
    {
        get => isAbandoned;
        set => isAbandoned = value;
    }

    /// <summary>Writes as much as there is room for, and says how much that was.</summary>
    public int Write(ReadOnlySpan<Vector2> made)
    {
        lock (gate)
        {
            var count = Math.Min(made.Length, capacity - (int)(written - read));
            for (var i = 0; i < count; i++)
                frames[(written + i) % capacity] = made[i];
            written += count;
            return count;
        }
    }

    /// <summary>Reads as much as has been made, up to the length of the span, and says how much that was.</summary>
    public int Read(Span<Vector2> heard)
    {
        lock (gate)
        {
            var count = Math.Min(heard.Length, (int)(written - read));
            for (var i = 0; i < count; i++)
                heard[i] = frames[(read + i) % capacity];
            read += count;
            return count;
        }
    }
}
