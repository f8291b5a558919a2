/*
 * Plays the tutorial by script and checks that its steps come in order, outlast quits, defeats and
 * overlays, and are not undone by late taps. The script word "follow" with a step's name leads up
 * to that step and leaves it shown but not taken; without a name it goes on to the end. Until the
 * shown step is taken, Tutorial.StepCurrent is still the one before it, while Pupil.StepShown is
 * the one on screen. Tests about later steps call ResumeAfter first, to skip what comes before.
 */
using Bannerkeep.Tools.Bots;

namespace Bannerkeep.Desktop.Tests.Screens;

public sealed class TutorialTests : PlayTest
{
    /// <summary>
    /// The values come in numeric order, so the numbering of the enum has to match the order of the
    /// lessons. A step added to it is tested without further work.
    /// </summary>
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
    public void Following_the_hand_meets_every_step_and_wins_the_staged_battle(int seed)
    {
        // Each start draws a new seed.
        for (var start = 1; start < seed; start++)
            Play("restart");

        foreach (var step in Steps)
        {
            // Stops at every step in turn, so a step that is skipped or comes out of order is
            // caught here. Without a pending step the name is empty, no button is found and the
            // check fails.
            Play($"follow {step}");
            Assert.NotNull(Tutorial.GetButton(Tutorial.StepPending?.ButtonName ?? ""));
        }
        Play("follow");

        AssertTaught();
        Assert.True(Save.MapUserData.GetMap(0).IsUnlocked);
        Assert.Equal(2, GameSetup.MaxCampaignEnergy - Save.CurrencyUserData.CampaignEnergy);
    }

    /// <summary>
    /// For a player who has been taught, the seconds count from the title: at 9 it still stands, at
    /// 11 home has taken over. For a new player they count from the start, and one second is enough
    /// to be in battle.
    /// </summary>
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

    // A quit leaves the tutorial where it was: the next step comes once the player is back on its screen.
    [Theory]
    [InlineData(TutorialStepType.Attack, "")]
    [InlineData(TutorialStepType.ClickLevelUp, "hero")]
    [InlineData(TutorialStepType.ClickBack1, "tap buttonShop")]
    public void A_quit_takes_the_tutorial_up_at_the_step_it_left(TutorialStepType step, string wayBack)
    {
        Play($"follow {step}\nrestart");
        var saved = (TutorialStepType)Save.CommonUserData.TutorialStep;
        // The step was shown but not taken when the game quit, so the save holds the one numbered
        // just before it.
        Assert.Equal(step - 1, saved);

        // An empty way back means a battle step, which needs no help after a restart. The other
        // two wait on a certain screen: the archer's, reached by selecting him, or the shop's.
        if (wayBack != "")
            Play("until HomeScene");
        if (wayBack == "hero")
            HomeUnitController.Instance.SelectUnit(UnitType.Archer);
        else if (wayBack != "")
            Play(wayBack);
        Play($"follow {step}");

        Assert.Equal(saved, Tutorial.StepCurrent);
    }

    [Theory]
    [InlineData("buttonTryAgain")]
    [InlineData("buttonMainMenu")]
    public void A_lost_first_battle_takes_its_lessons_up_where_they_stopped(string wayOut)
    {
        Play("follow ClickPanelItem");
        Battle.CompleteGame(TeamType.Enemy);
        // Trying again and leaving by the main menu must both lead back to the lesson that was
        // open when the battle was lost; Evade is the last one taken before it.
        Play($"tap {wayOut}\nfollow ClickPanelItem");
        Assert.Equal(TutorialStepType.Evade, Tutorial.StepCurrent);

        Play("follow ClickArcher");
        Assert.True(Save.MapUserData.GetMap(0).IsUnlocked);
    }

    [Fact]
    public void A_popup_during_the_staging_does_not_stage_the_armies_twice()
    {
        Play("until BattleScene");
        // Losing and regaining focus while the armies are being placed brings up the pause screen.
        // If closing it staged them again, the counts of 16 and 22 below would be too high.
        Game.World.NotifyPause(true);
        Game.World.NotifyPause(false);
        Play("until PauseScene\nkey Escape\nfollow SpawnSwordMan");

        Assert.Equal(16, Battle.TeamAlly.GetUnitCount());
        Assert.Equal(22, Battle.TeamEnemy.GetUnitCount());
    }

    [Fact]
    public void The_books_lesson_waits_for_the_books_and_then_gives_the_book_that_was_spent()
    {
        Play("follow MoveToEnemy\nkey Right\nkey Left\nfollow ClickPanelItem");
        // Empties the first book after its lesson has come up, as if it had been spent, and
        // reloads the shelf to match. The highlight is tapped before the shelf is hidden, so the
        // step is taken and only the next one has to wait.
        Battle.Magicbook.Panel.Items[0].UserData.Quantity = 0;
        Battle.Magicbook.ReloadData();
        new Pupil(Game).TapHighlight();
        Game.Step();
        Battle.Magicbook.SetActiveContent(false);

        // Five seconds with the shelf hidden bring no new step: the last one has been taken and
        // nothing is shown.
        Game.Wait(5);
        Assert.Equal((TutorialStepType.ClickPanelItem, null), (Tutorial.StepCurrent, Pupil.StepShown));

        Battle.Magicbook.SetActiveContent(true);
        Assert.True(Game.WaitUntil(() => Pupil.StepShown == TutorialStepType.UseMagicBookFire, 3));
        Assert.True(Battle.Magicbook.IsReady(MagicBookType.FireArrow));
        Assert.True(CameraController.Instance.CanPan);
    }

    [Fact]
    public void A_step_takes_only_its_own_button_wherever_the_window_puts_it()
    {
        Play("follow Attack\nwait 0.5");
        Game.World.Screen.PixelSize = new Vector2(1900, 720);
        // With the step open, a click elsewhere and three keys must change nothing: the step
        // stays, the game stays paused and no other screen opens.
        Play("click 1200 640\nkey Escape\nkey D\nkey 2");
        Assert.Equal((TutorialStepType.Attack, "BattleScene", true), (Pupil.StepShown, Game.Scene, GameSetup.IsPause));

        // Located only after the window has changed size, since the button has moved with it.
        // Pressing it takes the step and lifts the pause.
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
        // The place is noted while the step is still open, because ten seconds later another step
        // may be pending and the button may be gone.
        var button = Tutorial.GetButton(Tutorial.StepPending?.ButtonName ?? "")?.Button.Locate().Center ?? default;

        Play($"wait {10 + lateness}\nclick {button.X:0} {button.Y:0}\nwait 1");

        // Further steps may have passed by now, hence "at least". What matters is that the tap did
        // not reverse the press: the rune is still worn, or the shelf is still open.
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

        // The step has pressed the button itself at ten seconds. The first click, at 13, is taken
        // as meant for the step and ignored; the second is an ordinary press and takes the rune
        // off.
        Play($"wait 13\nclick {equip.X:0} {equip.Y:0}\nwait 1\nclick {equip.X:0} {equip.Y:0}\nwait 1");

        Assert.Empty(Save.RuneUserData.GetAll(UnitType.Archer));
    }

    [Fact]
    public void A_player_without_keys_or_energy_gets_through()
    {
        ResumeAfter(TutorialStepType.CounterAttack);
        Play("follow ClickArcher");
        (Purse.RuneChestKey, Purse.CampaignEnergy) = (0, 0);
        // Keys and energy were set to zero just before, so the chest has to open and the battle
        // has to start without them.
        Play("follow ClickAttack\ntap buttonHighlight");
        Battle.CompleteGame(TeamType.Ally);
        Play("follow");

        Assert.Contains(Save.RuneUserData.Runes, rune => rune.CanUnequip);
    }

    [Fact]
    public void The_first_heros_step_waits_for_him_to_come_to_life_and_a_moment_more()
    {
        ResumeAfter(TutorialStepType.CounterAttack);
        Play("follow ClickArcher");
        var archer = Save.UnitUserData.GetUnit(UnitType.Archer);
        archer.IsUnlocked = false;
        // Asks for the step again while the hero is locked. It has to keep waiting, not give up,
        // because it must still appear after he is unlocked.
        Tutorial.DoShow(0);

        Game.Wait(3);
        Assert.Null(Pupil.StepShown);

        archer.IsUnlocked = true;
        // Not yet shown after 0.15 seconds but shown within another 0.3, so the extra pause lies
        // between 0.15 and 0.45 seconds.
        Game.Wait(0.15f);
        Assert.Null(Pupil.StepShown);
        Assert.True(Game.WaitUntil(() => Pupil.StepShown == TutorialStepType.ClickArcher, 0.3f));
    }

    /// <summary>
    /// Half a second is too short to cover the screen, two seconds are not. The cover must be gone
    /// once the step is shown, or the player could not press its button.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(2, true)]
    public void A_long_wait_for_a_step_keeps_the_screen_from_taps(float delay, bool isBlocked)
    {
        ResumeAfter(TutorialStepType.CounterAttack);
        Play("follow ClickArcher");

        Tutorial.DoShow(delay);
        Game.Step();
        Assert.Equal(isBlocked, Screens.IsLoading);

        Assert.True(Game.WaitUntil(() => Pupil.StepShown == TutorialStepType.ClickArcher, delay + 1));
        Assert.False(Screens.IsLoading);
    }

    [Fact]
    public void A_long_wait_that_is_given_up_takes_its_cover_with_it()
    {
        ResumeAfter(TutorialStepType.CounterAttack);
        Play("follow ClickArcher");
        Tutorial.DoShow(5);
        Game.Step();

        // Stopping during the five seconds means the step that would have lifted the cover never
        // comes, so Stop has to see to it.
        Tutorial.Stop();

        Assert.True(Game.WaitUntil(() => !Screens.IsLoading, 1));
    }

    [Fact]
    public void A_step_comes_through_a_loading_overlay_and_sweeps_it_away()
    {
        ResumeAfter(TutorialStepType.CounterAttack);
        Play("follow ClickArcher");
        Screens.ShowLoading(showBg: true, timeOut: 0);
        Tutorial.DoShow(0);

        // This overlay has no time-out, so only the step can have taken it away.
        Assert.True(Game.WaitUntil(() => Pupil.StepShown == TutorialStepType.ClickArcher, 2));
        Assert.True(Game.WaitUntil(() => !Screens.IsLoading, 1));
    }

    [Fact]
    public void A_step_whose_button_is_gone_lights_the_screens_origin_and_presses_nothing()
    {
        ResumeAfter(TutorialStepType.CounterAttack);
        Play("follow ClickArcher");
        // Takes the button away and asks for the step again. The highlight then falls back to the
        // lower left corner: X near 0 and Y near the full height, as Y grows downwards.
        Tutorial.RemoveButtonTutorial(Tutorial.GetButton("buttonSelectArcher")!);
        Tutorial.DoShow(0);
        Play("wait 1");

        var lit = Controls.Find(Game.World, "buttonHighlight");
        Assert.NotNull(lit);
        Assert.InRange(lit.Point.X, 0, 50);
        Assert.InRange(lit.Point.Y, Game.World.Screen.Size.Y - 50, Game.World.Screen.Size.Y);

        Play($"click {lit.Point.X:0} {lit.Point.Y:0}\nwait 1");
        // The step counts as taken, yet the player is still at home: no hero screen opened,
        // because there was no button to press.
        Assert.Equal((TutorialStepType.ClickArcher, "HomeScene"), (Tutorial.StepCurrent, Game.Scene));
    }

    [Fact]
    public void Stopping_a_step_that_did_not_pause_still_unpauses_the_game()
    {
        ResumeAfter(TutorialStepType.CounterAttack);
        Play("follow ClickArcher");
        // Set by the test and not by the step, so Stop must clear the pause without asking who set
        // it.
        GameSetup.IsPause = true;

        Tutorial.Stop();

        Assert.False(GameSetup.IsPause);
    }

    [Fact]
    public void The_way_out_of_the_shop_waits_for_the_chest_to_open_and_its_runes_to_be_collected()
    {
        ResumeAfter(TutorialStepType.ClickAttack);
        // The chest is opened by the highlight, and the next step has to hold back twice: while
        // the chest opens and while the reward popup is up. Shown earlier, it would point at a
        // button the popup covers.
        Play("follow ClickOpenRune\ntap buttonHighlight\nwait 0.5");
        Assert.Null(Pupil.StepShown);

        Play("until RewardPopupScene");
        Assert.Null(Pupil.StepShown);
        Play("follow ClickBack1");
    }

    [Fact]
    public void The_back_key_works_again_once_a_step_is_silenced()
    {
        ResumeAfter(TutorialStepType.CounterAttack);
        Play("follow ClickLevelUp");
        // The first toggle silences the tutorial, so Escape leads home and no step shows up in
        // three seconds. The second brings it back, and selecting the archer again returns to the
        // lesson that was left.
        Tutorial.ToggleCheat();
        Play("key Escape\nuntil HomeScene\nwait 3");
        Assert.False(Tutorial.IsShowing);

        Tutorial.ToggleCheat();
        HomeUnitController.Instance.SelectUnit(UnitType.Archer);
        Play("follow ClickLevelUp");
    }

    [Fact]
    public void A_developer_can_skip_the_first_battle()
    {
        // The skipped battle must cost no energy, while the player still arrives at the first
        // lesson at home.
        DataEditor.SkipTutMap0();
        Play("follow ClickArcher");

        Assert.Equal(GameSetup.MaxCampaignEnergy, Save.CurrencyUserData.CampaignEnergy);
    }

    /// <summary>
    /// Makes the given step the last one taken, so the one after it comes next. SkipTutorial has to
    /// run first: it marks the tutorial as done, and the step written afterwards opens it again.
    /// </summary>
    static void ResumeAfter(TutorialStepType step)
    {
        LivedInSave.SkipTutorial();
        Save.CommonUserData.TutorialStep = (int)step;
    }

    /// <summary>
    /// What a finished tutorial leaves behind: the archer at level 1 with no training point
    /// unspent, exactly one rune that can be taken off, and the completion logged.
    /// </summary>
    static void AssertTaught()
    {
        var archer = Save.UnitUserData.GetUnit(UnitType.Archer);
        Assert.Equal((1, 0), (archer.Level, archer.GetTrainPointRemain()));
        Assert.Single(Save.RuneUserData.Runes, rune => rune.CanUnequip);
        Assert.True(Save.AnalyticsUserData.HasLogTutorialComplete);
    }
}
