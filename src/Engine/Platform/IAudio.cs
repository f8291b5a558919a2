namespace Bannerkeep.Engine.Platform;

/// <summary>The loudspeakers. Sounds and music are named by resource path; an unknown one is silent.</summary>
public interface IAudio
{
    float MusicVolume { get; set; }
    float EffectVolume { get; set; }

    /// <summary>Where the player's ears are, for sounds that have a position.</summary>
    Vector3 Listener { get; set; }

    void Play(string sound, float volume = 1, Vector3? position = null);

    void StopEffects();

    /// <summary>
    /// Fades over to a set of tracks played in turn from the given one, or to silence. Asked for again, a track starts again.
    /// </summary>
    void PlayMusic(string? track);
}

/// <summary>No sound card.</summary>
public sealed class SilentAudio : IAudio
{
    public float MusicVolume { get; set; } = 1;
    public float EffectVolume { get; set; } = 1;
    public Vector3 Listener { get; set; }

    public void Play(string sound, float volume = 1, Vector3? position = null) { }

    public void StopEffects() { }

    public void PlayMusic(string? track) { }
}
