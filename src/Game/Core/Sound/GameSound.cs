namespace Bannerkeep.Game.Core.Sound;

/// <summary>The one way to make a sound. Its node is where the player's ears are.</summary>
public sealed class GameSound : SceneSingleton<GameSound>, IUpdatable
{
    const int BattleTracks = 5;
    const int FollowEverySteps = 5;

    readonly Dictionary<SoundType, UIListAudioClip> clips = Enum.GetValues<SoundType>()
        .Where(type => type != SoundType.None)
        .ToDictionary(type => type, type => new UIListAudioClip(type));

    Node? tfTarget;

    /// <summary>The volume of effects, from 0 to 1, kept in the player's settings.</summary>
    public float SoundVolum
    {
        get => Settings.Sound;
        set => Audio.EffectVolume = Settings.Sound = value;
    }

    /// <summary>The volume of music, from 0 to 1, kept in the player's settings.</summary>
    public float MusicVolum
    {
        get => Settings.Music;
        set => Audio.MusicVolume = Settings.Music = value;
    }

    static SettingUserData Settings => BaseUserData.Instance.SettingUserData;

    IAudio Audio => World.Ports.Audio;

    public void SetAllVolumn(float volume) => SoundVolum = MusicVolum = volume;

    public string? GetClip(SoundType type) => clips.GetValueOrDefault(type)?.GetClip();

    public void PlaySound(SoundType type) => PlaySound(GetClip(type));

    public void PlaySound(string? clip, Node? location = null) => PlaySound(clip, volume: 1, location);

    /// <param name="volume">A share of the player's effect volume.</param>
    public void PlaySound(string? clip, float volume, Node? location)
    {
        if (clip is not null)
            Audio.Play(clip, volume, location?.Position);
    }

    /// <summary>Plays a screen's music. A battle draws one of its tracks, but one under a tutorial step hears the first.</summary>
    public void PlayMusic(string screenName)
    {
        var isTutorialShowing = TutorialController.InstanceOrNull is { IsShowing: true };
        var isDrawn = screenName == SceneNameConstants.BattleScene && !isTutorialShowing;
        Audio.PlayMusic($"Music/{screenName}_{(isDrawn ? World.CosmeticRandom.Range(0, BattleTracks) : 0)}");
    }

    public void StopMusic() => Audio.PlayMusic(null);

    public void StopSFX() => Audio.StopEffects();

    public Node GetLocationCurrent() => Node;

    /// <summary>Makes the ears follow a node.</summary>
    public void SetTarget(Node? target) => tfTarget = target;

    public void Update()
    {
        if (Time.StepCount % FollowEverySteps == 0 && tfTarget.Exists())
            Audio.Listener = Node.Position = tfTarget.Position;
    }
}
