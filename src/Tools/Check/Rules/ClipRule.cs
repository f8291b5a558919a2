namespace Bannerkeep.Tools.Check.Rules;

/// <summary>Every clip keeps the tags and timing on which movement, attacks and skills depend.</summary>
sealed class ClipRule : IRule
{
    /// <summary>Until its fade-in is over a clip does not count as playing, and its event would be lost.</summary>
    const float FadeSeconds = 0.15f;

    /// <summary>A faster attacker would begin the next blow before this one had landed.</summary>
    const float LatestBlow = 0.35f;
    const float SkillShareOfClip = 0.9f;

    /// <summary>A body starts to sink 0.3 s after its clip ends, and after 2 s at the latest.</summary>
    const float LongestFall = 1.7f;

    static readonly string[] TaggedKinds = ["idle", "run", "hit", "attack", "skill"];
    static readonly string[] LoopingKinds = ["idle", "run", "stun"];
    static readonly string[] Events = ["Hit", "Shoot", "ActivateEffect"];

    public void Check(Inspection content)
    {
        var library = ClipLibrary.Of(content.Index);
        var joints = content
            .Index.Below("Models", ".model")
            .SelectMany(ContentLine.Read)
            .Where(line => line.Keyword == "joint")
            .Select(line => line[1])
            .ToHashSet();
        foreach (var set in library.Names)
            content.Attempt(
                new FileLine("content/Clips", 1),
                $"the set '{set}' cannot be read",
                () =>
                {
                    foreach (var clip in library[set].Values)
                    {
                        var at = FileLine.Of(library.HeadingOf(set, clip.Name));
                        CheckTiming(content, clip, at);
                        foreach (var bone in clip.Tracks.Keys.Except(joints))
                            content.Report(at, Spelling.Unknown("joint", bone, joints));
                    }
                }
            );
    }

    static void CheckTiming(Inspection content, Clip clip, FileLine at)
    {
        var kind = clip.Name.Split('_')[0];
        var (tag, loops) = (TaggedKinds.Contains(kind) ? kind : "", LoopingKinds.Contains(kind));
        content.Require(clip.Tag == tag, at, $"{clip.Name} must have the tag '{tag}'");
        content.Require(clip.Loops == loops, at, $"{clip.Name} must {(loops ? "" : "not ")}loop");
        content.Require(kind != "die" || clip.Length <= LongestFall, at, $"a fall must be over in {LongestFall} s");

        if (kind is "attack" or "skill")
            CheckBlow(content, clip, at, latest: kind == "attack" ? LatestBlow : clip.Length * SkillShareOfClip);
    }

    static void CheckBlow(Inspection content, Clip clip, FileLine at, float latest)
    {
        if (
            !content.Require(
                clip.Events.Count == 1,
                at,
                $"{clip.Name} needs exactly one event, because each releases a blow"
            )
        )
            return;

        var (time, name) = clip.Events[0];
        content.Require(Events.Contains(name), at, Spelling.Unknown("event", name, Events));
        content.Require(
            time > FadeSeconds && time <= latest,
            at,
            $"its event must come between {FadeSeconds} and {latest:0.##} s"
        );
    }
}
