/*
 * Listens to which music the tutorial's battle asks for. TrackLog wraps the game's audio port,
 * notes each track requested and passes the call on, so the game behaves as it would without it.
 * The test reads the last request after each restart, then holds the tutorial at a step and asks
 * again and again.
 */
using Bannerkeep.Tools.Drive;
using Bannerkeep.Tools.Gallery;

namespace Bannerkeep.Desktop.Tests.Screens;

public sealed class BattleMusicTests : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly TrackLog music = new();
    readonly HeadlessGame game;

    /// <summary>
    /// The port is wrapped while the game is being built, so no request for music is missed.
    /// </summary>
    public BattleMusicTests() =>
        game = new HeadlessGame(
            new LaunchSettings(folder.Path),
            seed: 1,
            amend: ports => ports with { Audio = music.Over(ports.Audio) }
        );

    public void Dispose()
    {
        // The game goes before the folder it was launched with.
        game.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void The_tutorials_battle_opens_on_any_of_the_first_tracks_but_a_step_on_show_keeps_to_the_first()
    {
        var driver = new Driver(game, TextWriter.Null);
        var tracks = new HashSet<string?>();
        driver.Play("until BattleScene");
        // The choice is random, so several starts are needed to see two different tracks; the
        // fixed seed makes the outcome repeatable. Each round ends in a new battle, which leaves
        // the game in one for the step below.
        for (var start = 0; start < 6; start++)
        {
            tracks.Add(music.Playing);
            driver.Play("restart\nuntil BattleScene");
        }
        Assert.True(tracks.Count > 1, string.Join(", ", tracks));

        driver.Play("follow SpawnSwordMan");
        // Twenty requests, since one could hit the first track by luck. With two equally likely
        // tracks, chance would pass about once in a million.
        for (var i = 0; i < 20; i++)
        {
            GameSound.Instance.PlayMusic(SceneNameConstants.BattleScene);
            Assert.Equal("Music/BattleScene_0", music.Playing);
        }
        Assert.Equal(0, game.Exceptions);
    }

    /// <summary>Hears which music the game asks for, and passes everything on.</summary>
    sealed class TrackLog
    {
        public string? Playing { get; private set; }

        public IAudio Over(IAudio speakers) => new Listening(this, speakers);

        sealed class Listening(TrackLog trackLog, IAudio speakers) : IAudio
        {
            public float MusicVolume
            {
                get => speakers.MusicVolume;
                set => speakers.MusicVolume = value;
            }

            public float EffectVolume
            {
                get => speakers.EffectVolume;
                set => speakers.EffectVolume = value;
            }

            public Vector3 Listener
            {
                get => speakers.Listener;
                set => speakers.Listener = value;
            }

            public void Play(string sound, float volume = 1, Vector3? position = null) =>
                speakers.Play(sound, volume, position);

            public void StopEffects() => speakers.StopEffects();

            public void PlayMusic(string? track)
            {
                // Holds the latest request alone, and null if that is what the game passed.
                trackLog.Playing = track;
                speakers.PlayMusic(track);
            }
        }
    }
}
