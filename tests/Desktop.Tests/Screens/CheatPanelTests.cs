/*
 * Tests the cheat panel, its keys and its stored switches by tapping them in a headless game.
 * StartBattle skips the tutorial, sets the test flag and begins a campaign battle; PassIntro gets
 * past whatever comes before the battle scene and serves for replays too. Buttons are tapped by
 * their caption, and a switch's caption contains its present value, so a script must name the
 * state it is leaving. Save and Battle are looked up afresh at each use, since a replay or a wipe
 * changes what they refer to.
 */
using Bannerkeep.Tools.Gallery;

namespace Bannerkeep.Desktop.Tests.Screens;

public sealed class CheatPanelTests : PlayTest
{
    /// <summary>
    /// Pairs a button's caption with how to measure its effect and the gain expected. The measures
    /// are functions because the battle does not exist yet when this table is built. Food is
    /// counted in units of 10,000, so that the little a team earns between the two readings is lost
    /// in the rounding. Energy adds two stores together, and their joint gain is 10.
    /// </summary>
    static readonly Dictionary<string, (Func<double> Measure, double Gain)> Grants = new()
    {
        ["+Gold"] = (() => Save.CurrencyUserData.Gold, 1000),
        ["+Gems"] = (() => Save.CurrencyUserData.Gem, 1000),
        ["+Energy"] = (() => Save.CurrencyUserData.EndlessEnergy + Save.TournamentUserData.Energy, 10),
        ["+Food"] = (() => Battle.TeamEnemy.Meat / 10_000, 1),
        ["+5k health"] = (() => UnitManager.Instance.Units[0].MaxHealth, 5_000),
        ["+100k health"] = (() => UnitManager.Instance.FindAll<DynamicUnit>(TeamType.Enemy)[0].MaxHealth, 100_000),
        // With no store to rate in, all that is left to see is that the question is due again.
        ["Ask for rating"] = (() => Save.SettingUserData.IsRatingShowed ? 0 : 1, 1),
        ["Unlock speed"] = (() => Save.SettingUserData.SpeedUpUnlocked ? 1 : 0, 1),
    };

    static BattleController Battle => BattleController.Instance;

    [Fact]
    public void A_normal_build_has_no_panel_no_keys_and_no_stored_switches()
    {
        // Both switches are stored as on before the battle starts, to prove that a normal build
        // ignores them and not merely that they were unset.
        Preferences.Set(KeyDataSaveConstants.IsImbaSpawnData, 1);
        Preferences.Set(KeyDataSaveConstants.IsTestBattleData, 1);
        StartBattle(isTest: false);

        // In a test build V wins the battle and S speeds it up; here the battle must go on at
        // normal speed.
        Play("key V\nkey S");

        Assert.Equal(
            (false, false, false, 1),
            (Battle.IsImba, Battle.IsTestBattle, Battle.IsEnded, GameSetup.TimeScale)
        );
        Assert.Null(Controls.Find(Game.World, "buttonCheat"));
        Assert.Null(Controls.Find(Game.World, "buttonLog"));
    }

    [Fact]
    public void Each_grant_adds_its_amount()
    {
        // Makes the question count as already asked; otherwise its measure would start at 1 and
        // could not gain.
        Save.SettingUserData.IsRatingShowed = true;
        StartBattle();
        Play("tap buttonCheat");

        foreach (var (button, (measure, gain)) in Grants)
        {
            var before = measure();
            Play($"tap {button}");
            // The caption is compared along with the gain, so that a failure names the button.
            Assert.Equal((button, gain), (button, Math.Round(measure() - before)));
        }
    }

    [Fact]
    public void Damage_and_effects_reach_the_units()
    {
        StartBattle();
        var castle = Battle.TeamEnemy.Castle;
        Assert.NotNull(castle);

        Play("tap buttonCheat\ntap Random damage\ntap +100k health");
        Assert.True(castle.Health < castle.MaxHealth);

        var effects = Game.World.Root.FindAll<IEffect>().Count;
        Play(string.Join('\n', Enumerable.Repeat("tap Random effect", 10)));
        // Asks for more effects than before, not for ten more, as short ones may be over by now.
        Assert.True(Game.World.Root.FindAll<IEffect>().Count > effects);
    }

    [Theory]
    [InlineData("key V", SceneNameConstants.VictoryScene)]
    [InlineData("key L", SceneNameConstants.LoseScene)]
    [InlineData("tap buttonCheat\ntap Win", SceneNameConstants.VictoryScene)]
    [InlineData("tap buttonCheat\ntap Lose", SceneNameConstants.LoseScene)]
    [InlineData("key Escape\nwait 1\nkey V\nwait 6", SceneNameConstants.PauseScene)]
    public void A_battle_can_be_ended_unless_a_popup_is_open(string script, string scene)
    {
        StartBattle();

        Play($"{script}\nuntil {scene}");

        Assert.Equal(scene != SceneNameConstants.PauseScene, Battle.IsEnded);
    }

    [Fact]
    public void The_switches_act_at_once_and_last_into_the_next_battle()
    {
        StartBattle();
        Play("tap buttonCheat\nkey S");
        Assert.Equal(20, GameSetup.TimeScale);
        // The captions show the state after S: speed 20 goes back to 1, and Imba changes from
        // False to True.
        Play("tap Speed(20)\ntap Imba(False)");
        Assert.Equal((1, true), (GameSetup.TimeScale, Battle.IsImba));

        var first = Battle;
        // Replay builds a new controller, so Imba can still be on only if it was stored. The
        // TestBattle switch starts a battle as well, hence PassIntro again.
        PassIntro(stage => stage.Tap("Replay"));
        Assert.NotSame(first, Battle);
        PassIntro(stage => stage.Tap("TestBattle(False)"));
        Assert.Equal((true, true), (Battle.IsImba, Battle.IsTestBattle));

        var enemy = Battle.TeamEnemy;
        var army = UnitManager.Instance.FindAll<DynamicUnit>(TeamType.Enemy).Count;
        // With no food left, the order could not be paid for; one more unit shows that the
        // switches lift the price.
        enemy.Meat = 0;
        enemy.OnClickOrderSpawn(UnitType.SwordMan);
        Play("wait 1");
        Assert.Equal(army + 1, UnitManager.Instance.FindAll<DynamicUnit>(TeamType.Enemy).Count);
    }

    [Fact]
    public void The_stage_estimate_reads_its_input_before_it_wipes_the_save()
    {
        LivedInSave.Fill();
        GameSetup.SetIsTest(true);
        GoHome();
        var gold = Save.CurrencyUserData.Gold;

        // These buttons act on a battle, and there is none at home. Tapping them must do no harm,
        // and the gold is compared afterwards.
        Play("tap buttonCheat\ntap Win\ntap +Food\ntap Imba(False)\ntap Random damage\ntap +100k health");
        // "4x" is not a number, so the wipe must not happen.
        Play("tap inputStage\ntype 4x\ntap Wipe and estimate");
        Assert.Equal(gold, Save.CurrencyUserData.Gold);

        // End and Backspace take the x away and leave 4. The restart shows that the estimate was
        // saved.
        Play("tap inputStage\nkey End\nkey Backspace\ntap Wipe and estimate\nrestart");
        // Four stages at three stars each.
        Assert.Equal(12, Save.MapUserData.CalculateStar(DifficultyType.Normal));
        var balance = BaseData.Instance.BalanceData;
        Assert.True(Save.CurrencyUserData.Gold > balance.GetGoldStage(GameMode.Campaign, DifficultyType.Normal, 4));
        // Fewer gems are left than the smallest amount that can be converted.
        Assert.InRange(Save.CurrencyUserData.Gem, 0, balance.MinConvertGem - 1);
    }

    [Fact]
    public void A_save_can_be_filled_and_wiped_back_to_the_tutorial_which_can_be_hidden()
    {
        StartBattle();
        Play("tap buttonCheat\ntap Unlock all\nuntil HomeScene");
        Assert.True(Save.UnitUserData.IsSkinUnlocked(UnitNameType.Mage_9));
        // Seven entries for each rune in the game's data.
        Assert.Equal(7 * BaseData.Instance.RuneData.Runes.Count, Save.RuneUserData.Runes.Count);

        Play("tap buttonCheat\ntap Wipe save");
        Assert.Empty(Save.RuneUserData.Runes);
        // The wipe leads back to the tutorial, which takes a while to appear.
        Assert.True(Game.WaitUntil(() => TutorialController.Instance.IsShowing, 60));

        Play("tap buttonCheat\ntap Toggle tutorial");
        Assert.False(TutorialController.Instance.IsShowing);
    }

    [Fact]
    public void The_log_switch_brings_the_console_and_the_frame_counter()
    {
        LivedInSave.SkipTutorial();
        GoHome();
        GameSetup.SetShowLog(true);
        // The secret must be known before the warning is logged, for the console to show stars in
        // its place.
        Log.KeepSecret("hunter2");
        Log.Warning("The token is hunter2");
        // A hundred frames of 0.02 seconds give the counter a steady 20 ms, and 1 / 0.02 = 50
        // frames a second.
        for (var frame = 0; frame < 100; frame++)
            Game.World.Screen.NotifyFrameShown(0.02f);

        Play("tap buttonLog");

        var texts = Game.World.Root.FindAll<Label>().ConvertAll(label => label.Text);
        Assert.Contains("The token is ***", texts);
        Assert.Contains("20.0 ms (50 fps)", texts);

        GameSetup.SetShowLog(false);
        Assert.Null(Game.World.Root.Find<FPS>());
    }

    void StartBattle(bool isTest = true)
    {
        LivedInSave.SkipTutorial();
        // The flag is set before the battle begins, since the battle reads its switches according
        // to it.
        GameSetup.SetIsTest(isTest);
        PassIntro(stage => stage.Do(() => SceneUtils.PlayBattle(GameMode.Campaign, DifficultyType.Normal, mapId: 1)));
    }

    /// <summary>
    /// Lets the scene settle, starts a battle by the given steps and waits four seconds. Enter is
    /// pressed only if something still stands before the battle, so that a battle already under way
    /// gets no stray key.
    /// </summary>
    void PassIntro(Func<Stagehand, Stagehand> startBattle)
    {
        var stage = startBattle(new Stagehand(Game).Settle()).Wait(4);
        if (Game.Scene != SceneNameConstants.BattleScene)
            stage.Play("key Enter");
    }
}
