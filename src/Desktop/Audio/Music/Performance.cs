using Bannerkeep.Desktop.Audio.Synthesis;

namespace Bannerkeep.Desktop.Audio.Music;

/// <summary>
/// Pieces played in turn, and the first again after the last, made a little at a time. What rings on at the end of one
/// sounds under the beginning of the next, and the hall and the limiter run on from one to the next: there is no seam.
/// </summary>
public sealed class Performance
{
    const float Hall = 0.42f;
    const int EarSpread = 31;
    const float PeakRecoveryPerFrame = 1f / Samples.Rate;

    /// <summary>How far the stream is held back so that the limiter hears a peak before it lets it out.</summary>
    public const int Lookahead = 64;

    readonly IReadOnlyList<Piece> pieces;
    readonly Takes takes;
    readonly Reverb leftHall = new();
    readonly Reverb rightHall = new(EarSpread);
    readonly Limiter peaks = new(Recording.Peak, Lookahead, PeakRecoveryPerFrame);

    /// <summary>What the notes struck so far will sound from <see cref="made"/> on, in a ring.</summary>
    Vector2[] ringing = new Vector2[1 << 15];
    float[] left = [];
    float[] right = [];
    long made;
    long pieceBegan;
    int piece;
    int nextNote;

    /// <param name="from">Where in the first piece to begin, in frames. Notes struck before it are not heard.</param>
    public Performance(IReadOnlyList<Piece> pieces, Takes takes, int from = 0)
    {
        if (pieces.Count == 0)
            throw new ArgumentException("a performance needs a piece", nameof(pieces));

        (this.pieces, this.takes) = (pieces, takes);
        pieceBegan = -from;
        while (nextNote < pieces[0].Notes.Count && pieces[0].Notes[nextNote].At < from)
            nextNote++;
    }

    /// <summary>Frames made so far.</summary>
    public long Made => made;

    /// <summary>Makes the next frames, left and right, each sample at most <see cref="Recording.Peak"/>.</summary>
    public void Render(Span<Vector2> frames)
    {
        var end = made + frames.Length;
        for (var current = pieces[piece]; ; current = pieces[piece])
        {
            if (nextNote == current.Notes.Count)
            {
                pieceBegan += current.Length;
                (piece, nextNote) = ((piece + 1) % pieces.Count, 0);
                if (pieceBegan >= end)
                    break;
                continue;
            }

            var note = current.Notes[nextNote];
            if (pieceBegan + note.At >= end)
                break;
            Strike(note, pieceBegan + note.At);
            nextNote++;
        }

        if (left.Length < frames.Length)
            (left, right) = (new float[frames.Length], new float[frames.Length]);
        var mask = ringing.Length - 1;
        for (var i = 0; i < frames.Length; i++)
        {
            ref var slot = ref ringing[(made + i) & mask];
            (left[i], right[i], slot) = (slot.X, slot.Y, default);
        }
        leftHall.AddTo(left.AsSpan(0, frames.Length), Hall);
        rightHall.AddTo(right.AsSpan(0, frames.Length), Hall);
        for (var i = 0; i < frames.Length; i++)
            frames[i] = new Vector2(left[i], right[i]);
        peaks.Process(frames);
        made = end;
    }

    void Strike(in Note note, long at)
    {
        var sound = takes.Of(note.On, note);
        Reach(at - made + sound.Length);
        var mask = ringing.Length - 1;
        for (var i = 0; i < sound.Length; i++)
            ringing[(at + i) & mask] += note.Ears * sound[i];
    }

    /// <summary>Makes the ring long enough to hold that many frames from now on.</summary>
    void Reach(long frames)
    {
        if (frames <= ringing.Length)
            return;

        var larger = new Vector2[(int)BitOperations.RoundUpToPowerOf2((ulong)frames)];
        var (oldMask, newMask) = (ringing.Length - 1, larger.Length - 1);
        for (var i = made; i < made + ringing.Length; i++)
            larger[i & newMask] = ringing[i & oldMask];
        ringing = larger;
    }
}
