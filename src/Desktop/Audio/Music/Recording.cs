using Bannerkeep.Desktop.Audio.Synthesis;

namespace Bannerkeep.Desktop.Audio.Music;

/// <summary>
/// A piece as it sounds from its second time round, when what rang on at its end sounds under its beginning: the loop of a
/// track with one piece, written out whole for tools and tests. The game plays a <see cref="Performance"/> instead.
/// </summary>
public sealed class Recording
{
    /// <summary>Every piece is as loud as every other, home or battle, in LUFS.</summary>
    public const float Loudness = -16;

    /// <summary>The highest sample a piece may reach, under the mixer's ceiling, so that music alone never needs taming.</summary>
    public const float Peak = 0.78f;

    /// <summary>Long enough for the last notes, the hall and the limiter to be as they are when the piece comes round.</summary>
    static readonly int EndHeardFirst = Samples.In(6);

    const int Chunk = 4096;

    public Recording(Piece piece, Takes takes)
    {
        var from = Math.Max(0, piece.Length - EndHeardFirst);
        var performance = new Performance([piece], takes, from);
        var frames = new Vector2[Chunk];
        var lead = piece.Length - from + Performance.Lookahead;
        for (; lead > 0; lead -= Chunk)
            performance.Render(frames.AsSpan(0, Math.Min(Chunk, lead)));

        (Left, Right) = (new float[piece.Length], new float[piece.Length]);
        for (var at = 0; at < piece.Length; at += Chunk)
        {
            var chunk = frames.AsSpan(0, Math.Min(Chunk, piece.Length - at));
            performance.Render(chunk);
            for (var i = 0; i < chunk.Length; i++)
                (Left[at + i], Right[at + i]) = (chunk[i].X, chunk[i].Y);
        }
        Passages = piece.Passages;
    }

    public float[] Left { get; }
    public float[] Right { get; }

    /// <summary>The sections in the order of the form.</summary>
    public IReadOnlyList<Passage> Passages { get; }
}
