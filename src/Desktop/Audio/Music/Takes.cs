namespace Bannerkeep.Desktop.Audio.Music;

/// <summary>
/// The strokes made lately, up to a size. A bar of accompaniment repeats its strokes and is made once, but a whole piece's
/// takes are larger than the piece itself, so those not struck for a while are let go and made again when they recur.
/// </summary>
/// <remarks>Not for two threads at once.</remarks>
public sealed class Takes(long mostBytes)
{
    readonly Dictionary<Key, LinkedListNode<(Key Key, float[] Sound)>> kept = [];
    readonly LinkedList<(Key Key, float[] Sound)> byLastUse = [];

    public long Bytes { get; private set; }

    public float[] Of(Instrument instrument, in Note note)
    {
        var key = new Key(instrument, note.Pitch, note.Seconds, note.Take);
        if (kept.TryGetValue(key, out var found))
        {
            byLastUse.Remove(found);
            byLastUse.AddFirst(found);
            return found.Value.Sound;
        }

        var sound = Player.Sound(instrument, note.Pitch, note.Seconds, note.Take);
        kept[key] = byLastUse.AddFirst((key, sound));
        Bytes += sound.Length * sizeof(float);
        while (Bytes > mostBytes && byLastUse.Last is { } oldest && oldest.Value.Sound != sound)
        {
            byLastUse.RemoveLast();
            kept.Remove(oldest.Value.Key);
            Bytes -= oldest.Value.Sound.Length * sizeof(float);
        }
        return sound;
    }

    readonly record struct Key(Instrument Instrument, float Pitch, float Seconds, int Take);
}
