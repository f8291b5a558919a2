/*
 * Expands the blocks of a set's lineage into finished clips. The constructor sorts them into poses
 * and clips, and ReadAll has Read turn each clip into events, keys and one track per bone. A key's
 * terms go from ReadKey to Apply, which hands pose names to ApplyPose, which calls Apply again for
 * the pose's own terms, so poses can nest. All three work on the one posture of the key being
 * read.
 */
namespace Bannerkeep.Engine.Animation;

using Posture = Dictionary<string, BonePose>;

/// <summary>Turns a set into clips. Poses are looked up last, so a set that redefines one changes every inherited clip that uses it.</summary>
sealed class ClipReader
{
    /// <summary>As a key's first term, carries on from the key before.</summary>
    const string Previous = "..";

    static readonly char[] Operators = ['=', '+', '@', '*'];
    static readonly Dictionary<string, Func<float, float>> Eases = new()
    {
        ["smooth"] = Ease.InOut,
        ["linear"] = Ease.Linear,
        ["in"] = Ease.In,
        ["out"] = Ease.Out,
        ["back"] = Ease.OutBack,
    };

    readonly Dictionary<string, ContentBlock> poses = [];
    readonly Dictionary<string, ContentBlock> clips = [];
    /// <summary>
    /// The poses being expanded at this moment, by which ApplyPose notices a circle.
    /// </summary>
    readonly HashSet<string> applying = [];

    public ClipReader(IEnumerable<ContentBlock> lineage)
    {
        // The lineage starts with the base set, so assigning by name lets the block of a later set
        // win.
        foreach (var block in lineage.SelectMany(set => ContentBlock.Split(set.Lines, "pose", "clip")))
            (block.Heading.Keyword == "pose" ? poses : clips)[block.Name] = block;
    }

    public Dictionary<string, Clip> ReadAll() => clips.ToDictionary(clip => clip.Key, clip => Read(clip.Value));

    Clip Read(ContentBlock block)
    {
        var heading = block.Heading;
        if (heading.Option("like") is { } name)
        {
            heading.AllowOnly(2, "like");
            // Refusing a model that is itself a 'like' keeps the recursion to one step and rules
            // out circles.
            var model =
                clips.GetValueOrDefault(name) is { } found && found.Heading.Option("like") is null
                    ? found
                    : throw heading.Mistake($"there is no clip '{name}' with keys of its own");
            return Read(model) with { Name = block.Name };
        }

        heading.AllowOnly(3, "loop", "tag", "cycle");
        var (length, loops) = (heading.ToNumber(heading[2]), heading.Has("loop"));
        // A missing cycle falls back to the length, which the first test has already covered.
        if (length <= 0 || heading.Option("cycle", length) <= 0)
            throw heading.Mistake("a clip and its cycle must last longer than 0 s");

        List<ClipEvent> events = [];
        List<Key> keys = [];
        foreach (var line in block.Lines)
        {
            // Events may stand in any order, but each key is checked against the time of the one
            // before.
            if (line.Keyword == "event")
                events.Add(new(TimeOf(line, earliest: 0, length), line[2]));
            else if (line.Keyword == "key")
                keys.Add(ReadKey(line, keys.LastOrDefault(), length));
            else
                throw line.Mistake($"unknown statement '{line.Keyword}'");
        }
        if (keys.Count > 0 && (loops || heading.Option("cycle") is not null))
            keys = Repeated(keys, heading.Option("cycle", length), length);

        return new(block.Name, length)
        {
            Loops = loops,
            Tag = heading.Option("tag") ?? "",
            Events = events,
            Tracks = keys.SelectMany(key => key.Posture.Keys)
                .Distinct()
                .ToDictionary(bone => bone, bone => TrackOf(bone, keys)),
        };
    }

    /// <summary>The keys over and over until the clip is full, ending on the first so that the motion closes.</summary>
    static List<Key> Repeated(List<Key> keys, float cycle, float length)
    {
        // A clip of 1 s with a cycle of 0.5 s and keys at 0 and 0.25 gets keys at 0, 0.25, 0.5,
        // 0.75 and a closing one at 1. With a cycle of 0.3 s it gets three rounds that close at
        // 0.9, and the track holds that pose to the end.
        var cycles = Math.Max(1, (int)MathF.Round(length / cycle));
        var all = Enumerable
            .Range(0, cycles)
            .SelectMany(i => keys.Select(key => key with { Time = key.Time + i * cycle }));
        return [.. all, keys[0] with { Time = cycles * cycle }];
    }

    /// <summary>
    /// A bone gets a keyframe at every key, also where the key doesn't mention it. There it returns
    /// to rest, unless the key carried it over with '..'.
    /// </summary>
    static Track TrackOf(string bone, List<Key> keys) =>
        new([
            .. keys.Select(key => new Keyframe(key.Time, key.Posture.GetValueOrDefault(bone, BonePose.Rest), key.Ease)),
        ]);

    /// <summary>
    /// Both ends count as inside. Two keys may share a time, which makes the motion jump from the
    /// first pose to the second.
    /// </summary>
    static float TimeOf(ContentLine line, float earliest, float length) =>
        line.ToNumber(line[1]) is var time && time >= earliest && time <= length
            ? time
            : throw line.Mistake($"time {line[1]} is out of order or outside the clip");

    Key ReadKey(ContentLine line, Key? previous, float length)
    {
        var (posture, ease) = (new Posture(), Eases["smooth"]);
        foreach (var term in line.Words.Skip(2))
        {
            // A copy, so that later terms leave the previous key as it was. In the first key there
            // is nothing to carry on from, and the posture starts empty.
            if (term == Previous)
                posture = new(previous?.Posture ?? []);
            else if (Eases.TryGetValue(term, out var named))
                ease = named;
            else
                Apply(line, term, posture);
        }
        return new(TimeOf(line, previous?.Time ?? 0, length), posture, ease);
    }

    void Apply(ContentLine line, string term, Posture posture)
    {
        var split = term.IndexOfAny(Operators);
        if (split < 0)
        {
            ApplyPose(line, term, posture);
            return;
        }

        // The first operator splits the term. With a bone at a pitch of 30, '+' with 10 makes 40
        // and '=' makes 10; '@' and '*' replace the offset and scale rather than add or multiply.
        var (bone, value) = (term[..split], line.ToVector(term[(split + 1)..]));
        var pose = posture.GetValueOrDefault(bone, BonePose.Rest);
        posture[bone] = term[split] switch
        {
            '=' => pose with { Angles = value },
            '+' => pose with { Angles = pose.Angles + value },
            '@' => pose with { Offset = value },
            _ => pose with { Scale = value },
        };
    }

    void ApplyPose(ContentLine line, string name, Posture posture)
    {
        var pose = poses.GetValueOrDefault(name) ?? throw line.Mistake($"unknown pose '{name}'");
        if (!applying.Add(name))
            throw line.Mistake($"pose '{name}' uses itself");

        // A pose's terms may follow its name or fill the lines below, where even the first word is
        // a term. They build on the posture so far, so a '+' inside a pose adds to what earlier
        // terms set.
        foreach (var term in pose.Heading.Words.Skip(2))
            Apply(pose.Heading, term, posture);
        foreach (var more in pose.Lines)
        foreach (var term in more.Words)
            Apply(more, term, posture);
        // Taken out again, so that one key may use a pose twice; only nesting it in itself is
        // refused.
        applying.Remove(name);
    }

    /// <summary>
    /// The posture is not changed once its line is read, so the copies that Repeated makes can
    /// share it.
    /// </summary>
    sealed record Key(float Time, Posture Posture, Func<float, float> Ease);
}
