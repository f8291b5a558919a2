using Bannerkeep.Desktop.Audio.Music;
using Bannerkeep.Desktop.Audio.Synthesis;

namespace Bannerkeep.Desktop.Audio;

/// <summary>
/// Makes music on a thread of its own, a few seconds ahead of where it is heard, and keeps the opening of every track made
/// ready, so that a screen's music can start the moment it is asked for. Nothing else is kept: a track is made as it plays.
/// </summary>
sealed class Jukebox : IDisposable
{
    /// <summary>A deck starts once this much of its music is made.</summary>
    public const int ReadyFrames = Samples.Rate;

    /// <summary>The strokes kept for all music, made once for each bar that repeats them.</summary>
    public const long TakesBytes = 16 << 20;

    const int OpeningFrames = 3 * Samples.Rate / 2;
    const int AheadFrames = 3 * Samples.Rate;
    const int ChunkFrames = 2048;
    static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(20);

    readonly SoundLibrary library;
    readonly ILog log;
    readonly Takes takes = new(TakesBytes);
    readonly IReadOnlyList<string> tracks;
    readonly Lock gate = new();
    readonly List<Live> playing = [];
    readonly Dictionary<string, Live> openings = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Tracks that have no score or one that cannot be played: content does not change, so they are tried once.</summary>
    readonly HashSet<string> unplayable = new(StringComparer.OrdinalIgnoreCase);
    readonly AutoResetEvent wake = new(false);
    readonly Vector2[] chunk = new Vector2[ChunkFrames];
    readonly Thread? thread;
    volatile bool isClosing;

    /// <param name="onItsOwnThread">False to make the music only when <see cref="MakeSome"/> is called.</param>
    public Jukebox(SoundLibrary library, ILog log, bool onItsOwnThread = true)
    {
        (this.library, this.log) = (library, log);
        // A screen with one track is heard from it every time, where a battle draws one of its five: those come first.
        tracks = [.. library.Tracks.OrderBy(track => library.SetSize(track))];
        if (!onItsOwnThread)
            return;

        thread = new Thread(Run) { IsBackground = true, Name = "Music" };
        thread.Start();
    }

    /// <summary>
    /// The set of a track from its beginning, made ahead if it was ready, or from now on. Every call starts it again.
    /// </summary>
    public MusicStream Start(string track)
    {
        Live? live;
        lock (gate)
        {
            if (!openings.Remove(track, out live))
                live = new Live(track) { IsSilent = unplayable.Contains(track) };
            playing.Add(live);
        }
        wake.Set();
        return live.Stream;
    }

    public void Dispose()
    {
        isClosing = true;
        wake.Set();
        thread?.Join();
        wake.Dispose();
    }

    /// <summary>Makes a little of what is due, and says whether anything was.</summary>
    public bool MakeSome()
    {
        if (Due() is not { } live)
            return false;

        Make(live);
        return true;
    }

    void Run()
    {
        while (!isClosing)
            if (!MakeSome())
                wake.WaitOne(Nap);
    }

    /// <summary>What is heard and nearest to running out comes first; then the openings, in the order of the tracks.</summary>
    Live? Due()
    {
        lock (gate)
        {
            playing.RemoveAll(static live => live.Stream.IsAbandoned || live.IsSilent);
            if (
                playing.Where(live => live.Stream.Buffered < AheadFrames).MinBy(live => live.Stream.Buffered) is { } due
            )
                return due;

            foreach (var track in tracks.Where(track => !unplayable.Contains(track)))
            {
                if (!openings.TryGetValue(track, out var opening))
                    openings[track] = opening = new Live(track);
                if (!opening.IsSilent && opening.Stream.Buffered < OpeningFrames)
                    return opening;
            }
            return null;
        }
    }

    void Make(Live live)
    {
        try
        {
            live.Performance ??= library.SetFrom(live.Track) is { } set ? new Performance(set, takes) : null;
        }
        catch (Exception mistake) when (mistake is ContentException or FormatException)
        {
            log.Write(LogLevel.Error, mistake.Message);
        }

        if (live.Performance is null)
        {
            lock (gate)
                unplayable.Add(live.Track);
            live.IsSilent = true;
            return;
        }

        var frames = chunk.AsSpan(0, Math.Min(ChunkFrames, live.Stream.Capacity - live.Stream.Buffered));
        live.Performance.Render(frames);
        live.Stream.Write(frames);
    }

    /// <summary>A set from one of its tracks, and what of it has been made. Its performance is only touched by the thread.</summary>
    sealed class Live(string track)
    {
        public string Track => track;
        public MusicStream Stream { get; } = new(AheadFrames + ChunkFrames);
        public Performance? Performance { get; set; }
        public bool IsSilent { get; set; }
    }
}
