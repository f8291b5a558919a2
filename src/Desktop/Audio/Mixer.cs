using Bannerkeep.Desktop.Audio.Synthesis;

namespace Bannerkeep.Desktop.Audio;

/// <summary>Sums music and effects into one stream that never clips. The game and the sound card call it from their own threads.</summary>
public sealed class Mixer
{
    /// <summary>Under -1 dBFS with room to spare, so that the peaks between samples stay under -1 dB too.</summary>
    public const float Ceiling = 0.85f;

    /// <summary>
    /// Where a crowd of effects is held, apart from the music: a melee turns itself down, and leaves the music alone.
    /// </summary>
    public const float EffectsCeiling = 0.62f;

    const int MostVoices = 20;
    const int MostOfOneSound = 3;

    /// <summary>A sound started again sooner than this would only make the first louder.</summary>
    const int ShortestRepeat = Samples.Rate / 20;
    const float FadePerFrame = 1f / Samples.Rate;
    const float RecoveryPerFrame = 2f / Samples.Rate;

    /// <summary>A stopped effect fades out over this long instead of breaking off.</summary>
    public const int StopFrames = Samples.Rate / 200;

    /// <summary>A volume moves from nothing to full over this long: a step in the waveform would be heard as a click.</summary>
    public const int VolumeRampFrames = Samples.Rate / 40;

    /// <summary>About a millisecond and a half: too short to hear as a delay, long enough to ramp down before a peak.</summary>
    public const int LookaheadFrames = 64;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly List<Deck> decks = [];
    readonly Limiter limiter = new(Ceiling, LookaheadFrames, RecoveryPerFrame);
    readonly Limiter effectsLimiter = new(EffectsCeiling, LookaheadFrames, RecoveryPerFrame);
    readonly List<Voice> stopping = [];
    Vector2[] effectsBus = [];
    Vector2[] heard = [];
    float[] musicGains = [];
    float[] effectGains = [];
    float musicGain = 1;
    float effectGain = 1;
    volatile float musicVolume = 1;
    volatile float effectVolume = 1;
    bool wasHeard;

    /// <summary>
    /// Where the music's gain is heading: it gets there along a ramp of <see cref="VolumeRampFrames"/>, or at once while
    /// nothing is heard, as when the player's settings are first applied.
    /// </summary>
    public float MusicVolume
    {
        get => musicVolume;
        set => musicVolume = value;
    }

    /// <summary>Where the effects' gain is heading, in the same way.</summary>
    public float EffectVolume
    {
        get => effectVolume;
        set => effectVolume = value;
    }

    /// <param name="ears">The gain on the left and on the right.</param>
    /// <param name="speed">1 for the sound's own pitch.</param>
    public void Play(float[] sound, Vector2 ears, float speed = 1)
    {
        lock (gate)
        {
            var same = voices.FindAll(voice => voice.Sound == sound);
            if (same.Count >= MostOfOneSound || same.Exists(voice => voice.Position < ShortestRepeat))
                return;

            var newcomer = new Voice(sound, ears, speed);
            voices.Add(newcomer);
            if (voices.Count > MostVoices)
                voices.Remove(voices.MinBy(voice => voice.Importance) ?? newcomer);
        }
    }

    /// <summary>Fades every effect out within a few milliseconds.</summary>
    public void StopEffects()
    {
        lock (gate)
        {
            voices.ForEach(voice => voice.Stop());
            stopping.AddRange(voices);
            voices.Clear();
        }
    }

    /// <summary>Fades out what is playing, and fades in a stream if one is given, once a second of it is made.</summary>
    public void FadeTo(MusicStream? music)
    {
        lock (gate)
        {
            decks.ForEach(static deck => deck.Leave());
            if (music is not null)
                decks.Add(new Deck(music));
        }
    }

    /// <summary>Writes the next frames, left and right.</summary>
    public void Fill(Span<Vector2> frames)
    {
        frames.Clear();
        if (effectsBus.Length < frames.Length)
            effectsBus = new Vector2[frames.Length];
        if (heard.Length < frames.Length)
            (heard, musicGains, effectGains) = (
                new Vector2[frames.Length],
                new float[frames.Length],
                new float[frames.Length]
            );
        var bus = effectsBus.AsSpan(0, frames.Length);
        bus.Clear();
        var music = musicGains.AsSpan(0, frames.Length);
        var effects = effectGains.AsSpan(0, frames.Length);
        lock (gate)
        {
            if (!wasHeard)
                (musicGain, effectGain) = (musicVolume, effectVolume);
            Ramp(music, ref musicGain, musicVolume);
            Ramp(effects, ref effectGain, effectVolume);
            foreach (var deck in decks)
                deck.AddTo(frames, music, heard);
            foreach (var voice in voices)
                voice.AddTo(bus);
            foreach (var voice in stopping)
                voice.AddTo(bus);
            decks.RemoveAll(static deck => deck.IsOver);
            voices.RemoveAll(static voice => voice.IsOver);
            stopping.RemoveAll(static voice => voice.IsOver);
            wasHeard = voices.Count + stopping.Count > 0 || decks.Exists(static deck => deck.IsHeard);
        }

        // The volume comes before the effects' limiter, so that quieter effects need less taming. That limiter holds them
        // 1.5 ms behind the music: too little to hear.
        for (var i = 0; i < bus.Length; i++)
            bus[i] *= effects[i];
        effectsLimiter.Process(bus);
        for (var i = 0; i < frames.Length; i++)
            frames[i] += bus[i];
        limiter.Process(frames);
    }

    /// <summary>The gain of each frame, a step nearer the volume asked for at each; it lands on the volume exactly.</summary>
    static void Ramp(Span<float> gains, ref float gain, float volume)
    {
        const float Step = 1f / VolumeRampFrames;
        foreach (ref var frameGain in gains)
        {
            gain = MathF.Abs(volume - gain) <= Step ? volume : gain + MathF.CopySign(Step, volume - gain);
            frameGain = gain;
        }
    }

    sealed class Voice(float[] sound, Vector2 ears, float speed)
    {
        int framesLeft = int.MaxValue;

        public float[] Sound => sound;
        public double Position { get; private set; }
        public bool IsOver => Position >= sound.Length - 1 || framesLeft <= 0;

        public void Stop() => framesLeft = StopFrames;

        /// <summary>The voice to lose is a quiet one that is nearly done.</summary>
        public double Importance => ears.Length() * (1 - Position / sound.Length);

        public void AddTo(Span<Vector2> frames)
        {
            for (var i = 0; i < frames.Length && !IsOver; i++, Position += speed)
            {
                var index = (int)Position;
                var fade = framesLeft == int.MaxValue ? 1 : --framesLeft / (float)StopFrames;
                frames[i] += ears * fade * float.Lerp(sound[index], sound[index + 1], (float)(Position - index));
            }
        }
    }

    /// <summary>A stream of music, which waits until a second of it is made, and then comes up over a second.</summary>
    sealed class Deck(MusicStream music)
    {
        float level;
        bool isPlaying;

        public bool IsLeaving { get; private set; }
        public bool IsOver => IsLeaving && level == 0;
        public bool IsHeard => level > 0;

        /// <summary>Fades out from what is already made: nothing more of it will be heard.</summary>
        public void Leave()
        {
            IsLeaving = true;
            music.IsAbandoned = true;
        }

        public void AddTo(Span<Vector2> frames, ReadOnlySpan<float> volume, Span<Vector2> scratch)
        {
            isPlaying |= !IsLeaving && music.Buffered >= Jukebox.ReadyFrames;
            if (!isPlaying)
                return;

            var made = scratch[..frames.Length];
            made[music.Read(made)..].Clear();
            for (var i = 0; i < frames.Length; i++)
            {
                level = Math.Clamp(level + (IsLeaving ? -FadePerFrame : FadePerFrame), 0, 1);
                frames[i] += made[i] * (level * volume[i]);
            }
        }
    }
}
