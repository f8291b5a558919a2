using Bannerkeep.Desktop.Audio.Music;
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

    /// <summary>About a millisecond and a half: too short to hear as a delay, long enough to ramp down before a peak.</summary>
    const int LookaheadFrames = 64;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly List<Deck> decks = [];
    readonly Limiter limiter = new(Ceiling, LookaheadFrames, RecoveryPerFrame);
    readonly Limiter effectsLimiter = new(EffectsCeiling, LookaheadFrames, RecoveryPerFrame);
    readonly List<Voice> stopping = [];
    Vector2[] effectsBus = [];

    public float MusicVolume { get; set; } = 1;
    public float EffectVolume { get; set; } = 1;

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

    /// <summary>Fades out what is playing, and fades in a recording if one is given.</summary>
    public void FadeTo(Recording? music)
    {
        lock (gate)
        {
            decks.ForEach(deck => deck.IsLeaving = true);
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
        var bus = effectsBus.AsSpan(0, frames.Length);
        bus.Clear();
        lock (gate)
        {
            foreach (var deck in decks)
                deck.AddTo(frames, MusicVolume);
            foreach (var voice in voices)
                voice.AddTo(bus, EffectVolume);
            foreach (var voice in stopping)
                voice.AddTo(bus, EffectVolume);
            decks.RemoveAll(static deck => deck.IsOver);
            voices.RemoveAll(static voice => voice.IsOver);
            stopping.RemoveAll(static voice => voice.IsOver);
        }

        // The effects' own limiter holds them 1.5 ms behind the music: too little to hear.
        effectsLimiter.Process(bus);
        for (var i = 0; i < frames.Length; i++)
            frames[i] += bus[i];
        limiter.Process(frames);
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

        public void AddTo(Span<Vector2> frames, float volume)
        {
            for (var i = 0; i < frames.Length && !IsOver; i++, Position += speed)
            {
                var index = (int)Position;
                var fade = framesLeft == int.MaxValue ? 1 : --framesLeft / (float)StopFrames;
                frames[i] +=
                    ears * volume * fade * float.Lerp(sound[index], sound[index + 1], (float)(Position - index));
            }
        }
    }

    sealed class Deck(Recording music)
    {
        int position;
        float level;

        public bool IsLeaving { get; set; }
        public bool IsOver => IsLeaving && level == 0;

        public void AddTo(Span<Vector2> frames, float volume)
        {
            foreach (ref var frame in frames)
            {
                level = Math.Clamp(level + (IsLeaving ? -FadePerFrame : FadePerFrame), 0, 1);
                frame += new Vector2(music.Left[position], music.Right[position]) * level * volume;
                position = (position + 1) % music.Left.Length;
            }
        }
    }
}
