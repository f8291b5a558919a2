namespace Bannerkeep.Engine.Animation;

/// <summary>Plays a figure's clips and raises their events. It decides play, so it runs whether or not anyone looks.</summary>
public sealed class Animator(IReadOnlyDictionary<string, Clip> clips, string initialState) : Component, IAnimated
{
    static readonly Clip Nothing = new("", 0);

    Playback current = new(clips.GetValueOrDefault(initialState, Nothing));
    Playback? incoming;
    float fadeElapsed;
    float fadeLength;
    int requests;

    public IReadOnlyDictionary<string, Clip> Clips => clips;

    /// <summary>Multiplies game time; 0 freezes the figure.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The clip that counts as playing. During a cross-fade that is still the old one.</summary>
    public Clip Current => current.Clip;

    /// <summary>0 to 1 over the first pass of the current clip, and growing from there.</summary>
    public float NormalizedTime => current.Clip.Length > 0 ? current.Time / current.Clip.Length : 1;
    public bool IsFading => incoming is not null;

    /// <summary>Raised once for each clip event passed, with its name. A clip that is fading out raises none.</summary>
    public event Action<string>? EventReached;

    public float LengthOf(string state) => clips.GetValueOrDefault(state, Nothing).Length;

    /// <summary>Blends into the start of a state, also when it is the current one. A hidden figure ignores this.</summary>
    public void CrossFade(string state, float seconds)
    {
        if (!IsLive || !clips.TryGetValue(state, out var clip))
            return;

        // Interrupting a fade keeps whichever pose showed more, so the figure does not jump.
        if (incoming is { } interrupted && fadeElapsed > fadeLength / 2)
            current = current with { Shown = interrupted.Clip, ShownOffset = interrupted.Time - current.Time };

        (incoming, fadeElapsed, fadeLength) = (new Playback(clip), 0, seconds);
        requests++;
    }

    /// <summary>Jumps to a moment of a state without raising events. It also poses a figure that is in no world.</summary>
    public void Play(string state, float time = 0)
    {
        (current, incoming) = (new Playback(clips.GetValueOrDefault(state, Nothing)) { Time = time }, null);
        requests++;
    }

    public BonePose Sample(string bone)
    {
        var pose = current.Sample(bone);
        return incoming is { } next && fadeLength > 0
            ? BonePose.Lerp(pose, next.Sample(bone), Ease.InOut(fadeElapsed / fadeLength))
            : pose;
    }

    protected override void OnDisable()
    {
        Play(initialState);
        Speed = 1;
    }

    void IAnimated.Animate(float seconds)
    {
        var delta = seconds * Speed;
        if (delta <= 0)
            return;

        var heard = incoming ?? current;
        current.Time += delta;
        if (incoming is { } next)
        {
            next.Time += delta;
            fadeElapsed += delta;
            (current, incoming) =
                fadeElapsed >= fadeLength - Clock.Tolerance ? (next, (Playback?)null) : (current, next);
        }
        RaiseEvents(heard.Clip, heard.Time, heard.Time + delta);
    }

    void RaiseEvents(Clip clip, float from, float to)
    {
        var request = requests;
        for (var i = 0; i < clip.Events.Count; i++)
        {
            var passes = clip.PassesOf(clip.Events[i], to) - clip.PassesOf(clip.Events[i], from);

            // A listener that asks for another state has cancelled the rest of this one.
            for (; passes > 0 && request == requests; passes--)
                EventReached?.Invoke(clip.Events[i].Name);
        }
    }

    record struct Playback(Clip Clip)
    {
        public float Time { get; set; }
        public Clip Shown { get; init; } = Clip;
        public float ShownOffset { get; init; }

        public readonly BonePose Sample(string bone) => Shown.Sample(bone, Time + ShownOffset);
    }
}
