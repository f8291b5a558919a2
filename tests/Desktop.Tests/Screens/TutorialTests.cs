using Bannerkeep.Tools.Bots;

namespace Bannerkeep.Desktop.Tests.Screens;

public sealed class TutorialTests : PlayTest
{
    static readonly TutorialStepType[] Steps =
    [
        .. Enum.GetValues<TutorialStepType>().Except([TutorialStepType.None, TutorialStepType.Last]),
    ];

    static TutorialController Tutorial => TutorialController.Instance;
    static BattleController Battle => BattleController.Instance;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Following_the_hand_meets_every_step_and_wins_both_battles(int seed)
    {
        // Each start draws a new seed.
        for (var start = 1; start < seed; start++)
            Play("restart");

        foreach (var step in Steps)
        {
            Play($"follow {step}");
            Assert.NotNull(Tutorial.GetButton(Tutorial.StepPending?.ButtonName ?? ""));
        }
        Play("follow");

        AssertTaught();
        Assert.True(Save.MapUserData.GetMap(1).IsUnlocked);
        Assert.Equal(2, GameSetup.MaxCampaignEnergy - Save.CurrencyUserData.CampaignEnergy);
    }

    [Theory]
    [InlineData(false, 1, "BattleScene")]
    [InlineData(true, 9, "FirstScene")]
    [InlineData(true, 11, "HomeScene")]
    public void The_title_waits_ten_seconds_but_sends_a_new_player_to_the_first_battle_at_once(
        bool taught,
        float seconds,
        string scene
    )
    {
        // A new player's title lies under the loading picture, which stays until the first battle stands.
        if (taught)
            LivedInSave.SkipTutorial();
        Play(taught ? $"until FirstScene\nwait {seconds}" : $"wait {seconds}");

        Assert.Equal(scene, Screens.StackScreenBottom);
    }

    [Fact]
    public void A_quit_at_every_step_still_leads_to_the_end()
    {
        foreach (var step in Steps)
            Play($"follow {step}\nrestart");
        Play("follow");

        AssertTaught();
    }

    [Theory]
    [InlineData("buttonTryAgain")]
    [InlineData("buttonMainMenu")]
    public void A_lost_first_battle_is_taught_again_from_the_top(string wayOut)
    {
        Play("follow ClickPanelItem");
        Battle.CompleteGame(TeamType.Enemy);
        Play($"tap {wayOut}\nfollow SpawnSwordMan\nfollow ClickArcher");

        Assert.True(Save.MapUserData.GetMap(0).IsUnlocked);
    }

    [Fact]
    public void A_popup_during_the_staging_does_not_stage_the_armies_twice()
    {
        Play("until BattleScene");
        Game.World.NotifyPause(true);
        Game.World.NotifyPause(false);
        Play("until PauseScene\nkey Escape\nfollow SpawnSwordMan");

        Assert.Equal(16, Battle.TeamAlly.GetUnitCount());
        Assert.Equal(22, Battle.TeamEnemy.GetUnitCount());
    }

    [Fact]
    public void A_player_who_looks_away_or_shuts_the_books_is_not_left_waiting()
    {
        Play("follow MoveToEnemy\nkey Right\nkey Left\nfollow ClickPanelItem");
        Battle.Magicbook.Panel.Items[0].UserData.Quantity = 0;
        Battle.Magicbook.ReloadData();
        Play("key B\nkey B\nfollow UseMagicBookFire");

        Assert.NotNull(Tutorial.GetButton("buttonBookFireArrow"));
        Assert.True(CameraController.Instance.CanPan);
    }

    [Fact]
    public void A_step_takes_only_its_own_button_wherever_the_window_puts_it()
    {
        Play("follow Attack\nwait 0.5");
        Game.World.Screen.PixelSize = new Vector2(1900, 720);
        Play("click 1200 640\nkey Escape\nkey D\nkey 2");
        Assert.Equal((TutorialStepType.Attack, "BattleScene", true), (Pupil.StepShown, Game.Scene, GameSetup.IsPause));

        var attack = Tutorial.GetButton("buttonAttack")?.Button.Locate().Center ?? default;
        Play($"click {attack.X:0} {attack.Y:0}");
        Assert.Equal((TutorialStepType.Attack, false), (Tutorial.StepCurrent, GameSetup.IsPause));
    }

    [Fact]
    public void A_step_that_is_left_alone_goes_on_after_ten_seconds()
    {
        ResumeAfter(TutorialStepType.CounterAttack);
        Play("follow ClickArcher\nwait 9");
        Assert.Equal("HomeScene", Game.Scene);

        Play("until SelectHeroScene 2");
    }

    // The steps whose button becomes its own opposite once pressed: the books' shelf closes, and Equip becomes Take off.
    [Theory]
    [InlineData(TutorialStepType.ClickPanelItem, 3)]
    [InlineData(TutorialStepType.ClickEquip, 0.1f)]
    [InlineData(TutorialStepType.ClickEquip, 3)]
    public void A_late_tap_on_a_step_that_went_on_by_itself_does_not_undo_it(TutorialStepType step, float lateness)
    {
        Play($"follow {step}");
        var button = Tutorial.GetButton(Tutorial.StepPending?.ButtonName ?? "")?.Button.Locate().Center ?? default;

        Play($"wait {10 + lateness}\nclick {button.X:0} {button.Y:0}\nwait 1");

        Assert.True(Tutorial.StepCurrent >= step);
        if (step == TutorialStepType.ClickEquip)
            Assert.Single(Save.RuneUserData.GetAll(UnitType.Archer));
        else
            Assert.True(Battle.Magicbook.IsShowPanel);
    }

    [Fact]
    public void Only_the_first_late_tap_is_taken_as_the_steps()
    {
        Play("follow ClickEquip");
        var equip = Tutorial.GetButton("buttonEquip")?.Button.Locate().Center ?? default;

        Play($"wait 13\nclick {equip.X:0} {equip.Y:0}\nwait 1\nclick {equip.X:0} {equip.Y:0}\nwait 1");

        Assert.Empty(Save.RuneUserData.GetAll(UnitType.Archer));
    }

    [Fact]
    public void A_player_without_gold_keys_or_energy_gets_through()
    {
        ResumeAfter(TutorialStepType.CounterAttack);
        Play("follow ClickArcher");
        var purse = Save.CurrencyUserData;
        (purse.Gold, purse.RuneChestKey, purse.CampaignEnergy) = (0, 0, 0);
        Play("follow SpawnArcher");
        Battle.CompleteGame(TeamType.Ally);
        Play("follow");

        Assert.Contains(Save.RuneUserData.Runes, rune => rune.CanUnequip);
    }

    [Fact]
    public void The_back_key_works_again_once_a_step_is_silenced()
    {
        ResumeAfter(TutorialStepType.CounterAttack);
        Play("follow ClickLevelUp");
        Tutorial.ToggleCheat();
        Play("key Escape\nuntil HomeScene\nwait 3");
        Assert.False(Tutorial.IsShowing);

        Tutorial.ToggleCheat();
        Play("follow ClickArcher");
    }

    [Fact]
    public void A_developer_can_skip_the_first_battle()
    {
        DataEditor.SkipTutMap0();
        Play("follow ClickArcher");

        Assert.Equal(GameSetup.MaxCampaignEnergy, Save.CurrencyUserData.CampaignEnergy);
    }

    static void ResumeAfter(TutorialStepType step)
    {
        LivedInSave.SkipTutorial();
        Save.CommonUserData.TutorialStep = (int)step;
    }

    static void AssertTaught()
    {
        var archer = Save.UnitUserData.GetUnit(UnitType.Archer);
        Assert.Equal((1, 0), (archer.Level, archer.GetTrainPointRemain()));
        Assert.Single(Save.RuneUserData.Runes, rune => rune.CanUnequip);
        Assert.True(Save.AnalyticsUserData.HasLogTutorialComplete);
    }
}
