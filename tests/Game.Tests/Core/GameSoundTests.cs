/*
 * Checks which sounds and music the game asks for, using a Recorder in place of the speakers.
 * PlugIn hands the recorder to the game's ports, and the tests then read the names it heard or the
 * volume it was given. Effects and music go into the same list.
 */
namespace Bannerkeep.Game.Tests.Core;

public sealed class GameSoundTests : GameTest
{
    /// <summary>
    /// Set by an initializer, which runs before the base constructor, so it is ready even if PlugIn
    /// is called from there. The sound needs Game and so waits for the constructor body.
    /// </summary>
    readonly Recorder audio = new();
    readonly GameSound sound;

    public GameSoundTests() => sound = Game.Add(new GameSound());

    protected override Ports PlugIn(Ports ports) => ports with { Audio = audio };

    [Fact]
    public void A_set_sounds_as_often_as_its_chance_says_and_leaves_the_rules_dice_alone()
    {
        var grunts = new ListAudioClip("low", "high") { Percent = 30 };

        for (var i = 0; i < 1000; i++)
            grunts.PLaySound();

        // 30 percent of 1000 is 300, and the 50 to either side leave room for chance.
        Assert.InRange(audio.Heard.Count, 250, 350);
        Assert.Equal(["high", "low"], audio.Heard.Distinct().Order());
        // A fresh dice with the same seed still gives the value the game draws next, so the
        // thousand sounds took nothing from the game's own dice.
        Assert.Equal(new Dice(seed: 1).Value, MathUtils.Value);
    }

    [Fact]
    public void A_battle_draws_one_of_five_tracks()
    {
        // A hundred draws make it all but certain that each of the five tracks comes up.
        for (var i = 0; i < 100; i++)
            sound.PlayMusic(SceneNameConstants.BattleScene);

        Assert.Equal(
            Enumerable.Range(0, 5).Select(track => $"Music/BattleScene_{track}"),
            audio.Heard.Distinct().Order()
        );
    }

    [Fact]
    public void A_volume_reaches_the_speakers_and_survives_a_restart()
    {
        sound.MusicVolum = 0.25f;
        Assert.Equal(0.25f, audio.MusicVolume);

        Game.Restart();
        // The new GameSound is never given a volume, so 0.25 must come from what was saved.
        Assert.Equal(0.25f, Game.Add(new GameSound()).MusicVolum);
    }

    sealed class Recorder : IAudio
    {
        public List<string?> Heard { get; } = [];
        public float MusicVolume { get; set; }
        public float EffectVolume { get; set; }
        public Vector3 Listener { get; set; }

        public void Play(string sound, float volume = 1, Vector3? position = null) => Heard.Add(sound);

        public void PlayMusic(string? track) => Heard.Add(track);

        public void StopEffects() { }
    }
}
