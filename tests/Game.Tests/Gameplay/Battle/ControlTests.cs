/*
 * Checks the player's controls in a running battle: order keys, pause, speed, restart, dragging,
 * the automatic camera, and the warning and population widgets. The tests start a battle with the
 * inherited Fight, act through keys, taps or the pointer, and let game time run before reading
 * Ally, Enemy, Battle, View or the top screen. Fight has to come first, since those accessors
 * describe the battle it starts. Save settings that shape the battle are therefore written before
 * it, while units are posted after it.
 */
namespace Bannerkeep.Game.Tests.Gameplay.Battle;

public sealed class ControlTests : BattleTest
{
    [Theory]
    [InlineData("NotUseAttack", Key.A)]
    [InlineData("NotUseEvade", Key.E)]
    [InlineData("NotUseMagicBook", Key.B)]
    [InlineData("NotUseUnit, questTargetData: enemy_id 3", Key.Digit3)]
    [InlineData("OnlyUnitPlay, questTargetData: enemy_id 3", Key.Digit2)]
    [InlineData("NotDefeat", Key.Digit4)]
    public void A_key_does_nothing_when_the_stage_bans_its_button(string quest, Key key)
    {
        // The case text is spliced straight after CampaignStar, so it completes the enum name and
        // may bring a field of its own. "NotUseUnit, questTargetData: enemy_id 3" becomes
        // questTargetType: CampaignStarNotUseUnit, questTargetData: enemy_id 3. The doubled braces
        // come out as single ones.
        Fight("troopsLock: [Warrior]", stage: $"quests: [{{ id: 1, count: 1, questTargetType: CampaignStar{quest} }}]");
        Press(key);

        // One tuple serves all six cases: A and E would change the behaviour, a digit would start
        // training, and B would open the panel.
        Assert.Equal(
            (BehaviourType.Defense, false, false),
            (Ally.BehaviourType, Ally.IsSpawning, Battle.Magicbook.IsShowPanel)
        );
    }

    [Fact]
    public void A_pause_stops_the_clock_and_the_keys_and_gives_back_the_speed()
    {
        Save.SettingUserData.SpeedUpUnlocked = true;
        Fight();
        Press(BattleKeys.Speed);
        Press(Key.Escape);
        Await<PauseScene>();
        // Read only once the pause scene is up, because the clock may still run while that scene
        // opens. From here two whole seconds must add nothing, hence the exact comparison.
        var time = Battle.TimePlaying;
        Press(Key.A);
        Game.Advance(2);
        Assert.Equal((time, BehaviourType.Defense), (Battle.TimePlaying, Ally.BehaviourType));

        Tap("buttonContinue");
        Await<BattleScene>();
        Assert.True(GameSetup.IsSpeedUp);
    }

    [Fact]
    public void Speed_up_is_refused_until_its_stage_is_won()
    {
        Fight();
        Tap("buttonSpeedUp");

        Await<NotifyPopupScene>();
        Assert.False(GameSetup.IsSpeedUp);
    }

    [Fact]
    public void Restarting_from_the_pause_menu_costs_energy_and_starts_afresh()
    {
        Fight();
        // The old battle is kept for comparison: without battle != first, the wait below could be
        // satisfied by the battle being left. The archer posted next makes the final population of
        // 0 prove a fresh start.
        var (first, energy) = (Battle, Save.CurrencyUserData.CampaignEnergy);
        Post(Ally, UnitType.Archer);
        Tap("buttonPause");
        Tap("buttonRestart");
        Tap("Yes");

        Game.AdvanceUntil(() => BattleController.InstanceOrNull is { TakesInput: true } battle && battle != first);
        Assert.Equal((0, energy - 1, 1), (Ally.Population, Save.CurrencyUserData.CampaignEnergy, GameSetup.TimeScale));
    }

    [Fact]
    public void Giving_up_a_fast_battle_by_keys_goes_home_at_normal_speed()
    {
        // Both flags are set before the battle starts, so that the speed of 1 at the end is a real
        // return from fast play and not just the default.
        Save.SettingUserData.SpeedUpUnlocked = Save.SettingUserData.SpeedUp = true;
        Fight();
        Press(Key.Escape);
        Await<PauseScene>();
        Press(Key.G);
        Await<RequirePopupScene>();
        Press(Key.Enter);

        Game.AdvanceUntil(() => !GameSetup.IsBattle);
        Assert.Equal(1, GameSetup.TimeScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Dragging_keeps_the_ground_under_the_pointer_unless_it_is_forbidden(bool canPan)
    {
        Fight();
        Game.Advance(3);
        View.SetCanPan(canPan);
        // The ground point at the middle of the view, taken before the drag so that its place on
        // the screen can be looked up afterwards.
        var grabbed = View.GetPositionCameraInMap();
        var pointer = Game.World.Pointer;
        pointer.MoveTo(new Vector2(640, 400));
        pointer.Press();
        pointer.MoveTo(new Vector2(320, 400));
        pointer.Release();
        Game.Advance(1);

        // The grabbed point starts at 0.5 of the width. Moving the pointer from 640 to 320 shifts
        // it by a quarter of the width, so it ends at 0.25 if the ground follows, and stays at 0.5
        // if panning is off.
        Assert.Equal(canPan ? 0.25f : 0.5f, View.Camera.ToViewport(grabbed).X, 0.01f);
    }

    [Fact]
    public void The_view_follows_an_attack_until_the_player_takes_over()
    {
        Fight();
        var swordman = Ally.SpawnUnit(UnitType.SwordMan);
        Game.Advance(3);
        Press(Key.A);
        Game.AdvanceUntil(() => swordman.Position.X > 5);
        Assert.True(View.IsValidPosition(swordman.Position, 5));

        // The attack is still on when the key is pressed, so finding the view at the home position
        // two seconds later shows that following has stopped and does not pull it back.
        Press(Key.Left);
        Game.Advance(2);
        Assert.True(View.IsValidPosition(Ally.MoveCameraSpawnPosition, 0.1f));
    }

    /// <summary>
    /// The expected value is the leader's X plus five: 24 gives 29 and 5 gives 10. Had the troop at
    /// 38 led, the first row would read 43.
    /// </summary>
    public static TheoryData<float[], float> Leaders =>
        new()
        {
            // The nearer to the enemy's gate leads, though the other has come further, and the view goes past the
            // point the camera button looks at.
            { [24, 38], 29 },
            { [-10, 5], 10 },
        };

    [Theory]
    [MemberData(nameof(Leaders))]
    public void The_view_follows_an_attack_five_past_the_troop_nearest_the_enemys_gate(float[] troops, float expected)
    {
        Fight();
        Game.Advance(3);
        foreach (var x in troops)
            Post(Ally, UnitType.SwordMan, x);
        Press(Key.A);
        Game.Advance(2);

        Assert.Equal(expected, View.GetPositionCameraInMap().X, 0.1f);
    }

    [Fact]
    public void A_hunter_alone_is_not_followed()
    {
        Fight();
        Game.Advance(3);
        // Taken before the hunter is posted. If he were followed like other troops, the view would
        // move to about 15.
        var home = View.GetPositionCameraInMap().X;
        Post(Ally, UnitType.Hunter, 10);
        Press(Key.A);
        Game.Advance(2);

        Assert.Equal(home, View.GetPositionCameraInMap().X, 0.1f);
    }

    // A raider still to come is warned of; one the view has gone past, never.
    [Theory]
    [InlineData(false, 10, BehaviourType.Attack, true)]
    [InlineData(true, -30, BehaviourType.Attack, false)]
    [InlineData(true, -15, BehaviourType.Attack, false)]
    [InlineData(false, -30, BehaviourType.Attack, false)]
    [InlineData(false, 10, BehaviourType.Defense, false)]
    [InlineData(false, 30, BehaviourType.Attack, false)]
    public void Only_an_attacker_near_home_beyond_the_right_of_the_view_raises_the_warning(
        bool viewAtEnemy,
        float x,
        BehaviourType behaviour,
        bool shown
    )
    {
        Fight();
        Game.Advance(3);
        // Moving the view to the enemy's side puts a raider at -15 or -30 on its left, which is
        // the "gone past" case. The other rows keep the view at home.
        if (viewAtEnemy)
            Press(Key.Right);
        Post(Enemy, UnitType.SwordMan, x).BehaviourType = behaviour;
        Game.Advance(1);

        // The pattern turns both a missing and a hidden widget into false, so either one counts as
        // no warning.
        Assert.Equal(shown, Warning() is { IsActiveInTree: true });
    }

    // Only the camera buttons move the view: the warning is a marker that counts the raiders on their way.
    [Fact]
    public void The_warning_counts_the_raiders_and_leaves_the_view_to_the_camera_buttons()
    {
        Fight();
        Game.Advance(3);
        foreach (var x in new[] { 10f, 12f })
            Post(Enemy, UnitType.SwordMan, x).BehaviourType = BehaviourType.Attack;
        // This third unit defends and must not be counted, which is why the label reads x2 and not
        // x3.
        Post(Enemy, UnitType.SwordMan, 14).BehaviourType = BehaviourType.Defense;
        Game.Advance(1);

        // Tapping the marker must leave the view at the ally position. Only then is the camera
        // button tapped, so the later move can be put down to that button alone.
        Tap("buttonWarningEnemy");
        Game.Advance(1);
        Assert.True(View.IsValidPosition(Ally.MoveCameraSpawnPosition, 0.1f));
        Assert.Equal("x2", Warning()?.Find<Label>()?.Text);

        Tap("buttonMoveNext");
        Game.Advance(1);
        Assert.True(View.IsValidPosition(Enemy.MoveCameraSpawnPosition, 0.1f));
    }

    /// <summary>
    /// Names the widgets of whichever screen is on top at that moment, then searches it by name.
    /// The result is null when there is no screen, no such node, or the node is not a Widget.
    /// </summary>
    static Widget? Warning()
    {
        Screens.Top?.NameAfterFields();
        return Screens.Top?.FindNamed("buttonWarningEnemy") as Widget;
    }

    /// <summary>
    /// With a cap of 2 the rows cover one below it, exactly at it and one past it, each with a tint
    /// of its own.
    /// </summary>
    public static TheoryData<int, string, Color> Crowds =>
        new()
        {
            { 1, "1/2", Palette.White },
            { 2, "2/2", Palette.Bad },
            { 3, "3/2", Palette.Purple.Rim },
        };

    // Summons may stand past the cap, which must not look like the counter gone wrong.
    [Theory]
    [MemberData(nameof(Crowds))]
    public void The_population_counter_tells_a_full_army_from_one_grown_by_summons(
        int swordmen,
        string text,
        Color tint
    )
    {
        // The third row depends on Post placing a unit even when the army is full, as a summon
        // would.
        Fight("populationLimit: 2");
        for (var count = 0; count < swordmen; count++)
            Post(Ally, UnitType.SwordMan);

        var counter = Screens.Top?.FindNamed("textPopulation")?.Get<Label>();
        Assert.Equal((text, tint), (counter?.Text, counter?.Tint));
    }
}
