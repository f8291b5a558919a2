using System.Collections.Concurrent;
using System.Diagnostics;
using Bannerkeep.Desktop.Audio.Synthesis;

namespace Bannerkeep.Desktop.Audio;

/// <summary>The desktop's sound. Everything is synthesised in the background, and is silent until it is ready.</summary>
sealed class Loudspeakers(ContentIndex content, ILog log, Mixer mixer) : IAudio, IDisposable
{
    /// <summary>What happens in view is heard in full; from there it fades to nothing.</summary>
    const float FullWithin = 18;
    const float SilentBeyond = 44;
    const float WidestPan = 0.6f;

    readonly SoundLibrary library = new(content);
    readonly ConcurrentDictionary<string, float[]> effects = new(StringComparer.OrdinalIgnoreCase);
    Task work = Task.CompletedTask;
    SoundCard? card;
    Jukebox? jukebox;
    string? wantedTrack;

    public Loudspeakers(ContentIndex content, ILog log)
        : this(content, log, new Mixer()) { }

    public float MusicVolume
    {
        get => mixer.MusicVolume;
        set => mixer.MusicVolume = value;
    }

    public float EffectVolume
    {
        get => mixer.EffectVolume;
        set => mixer.EffectVolume = value;
    }

    public Vector3 Listener { get; set; }

    /// <summary>Opens the sound card, if there is one, and starts making sounds.</summary>
    public void SwitchOn()
    {
        card = SoundCard.Open(mixer);
        if (card is null)
            return;

        // A recording of the card starts here, which puts the screens' times in the log on its clock.
        var launch = Process.GetCurrentProcess().StartTime;
        log.Write(
            LogLevel.Info,
            $"[Sound] The card opened {(DateTime.Now - launch).TotalMilliseconds:0} ms after launch"
        );

        jukebox = new Jukebox(library, log);
        PlayMusic(wantedTrack);
        InBackground(() =>
        {
            foreach (var (path, recipe) in library.ReadRecipes())
                effects[path] = recipe.Render();
            Leftovers.Collect();
        });
    }

    public void SetPaused(bool paused) => card?.SetPaused(paused);

    public void Play(string sound, float volume = 1, Vector3? position = null)
    {
        var aside = position?.X - Listener.X ?? 0;
        volume *= Math.Clamp((SilentBeyond - MathF.Abs(aside)) / (SilentBeyond - FullWithin), 0, 1);
        if (volume == 0 || !effects.TryGetValue(sound, out var samples))
            return;

        mixer.Play(samples, volume * Samples.Pan(Math.Clamp(aside / FullWithin, -1, 1) * WidestPan));
    }

    /// <summary>Has a sound ready at once, as the work in the background has every recipe once it is made.</summary>
    internal void Keep(string sound, float[] samples) => effects[sound] = samples;

    public void StopEffects() => mixer.StopEffects();

    /// <summary>Starts the set of a track from that track's beginning, also when it is the one playing.</summary>
    public void PlayMusic(string? track)
    {
        wantedTrack = track;
        if (jukebox is not null)
            mixer.FadeTo(track is null ? null : jukebox.Start(track));
    }

    public void Dispose()
    {
        card?.Dispose();
        jukebox?.Dispose();
    }

    /// <summary>Jobs run one after another, so they never take more than one core from the game.</summary>
    void InBackground(Action job)
    {
        if (card is null)
            return;

        work = work.ContinueWith(
            _ =>
            {
                try
                {
                    job();
                }
                catch (Exception mistake) when (mistake is ContentException or FormatException)
                {
                    log.Write(LogLevel.Error, mistake.Message);
                }
            },
            TaskScheduler.Default
        );
    }
}
