/*
 * Checks how a battle is decided, what it pays and how its result screens are left. Some tests let
 * the fight decide by slaying castles and units or outlasting waves; the others call
 * Battle.CompleteGame to get a result directly. The outcome is then read from Battle.Result, the
 * saved map and currency data, and the screen stack. Wealth reads the purse afresh at each use, so
 * tests store it before the ending and compare afterwards.
 */
namespace Bannerkeep.Game.Tests.Gameplay.Battle;

public sealed class EndingTests : BattleTest
{
    /// <summary>
    /// Two separate payments: the gold comes with a win, the gems only with the first clear of the
    /// stage.
    /// </summary>
    const string Prizes = "rewards: [100 Gold], rewardsFirst: [7 Gem]";

    static (long Gold, long Gems) Wealth => (Purse.Gold, Purse.Gem);

    [Theory]
    [InlineData(800)]
    [InlineData(9000)]
    public void The_enemy_castle_starts_whole_at_the_stages_health(int health)
    {
        Fight(enemy: $"hpCastle: {health}");

        Assert.Equal((health, health, 1), (Enemy.Castle?.Health, Enemy.Castle?.BaseHealth, Enemy.CastleHealthPercent));
    }

    [Theory]
    [InlineData(TeamType.Enemy, BattleResultType.Win, 3)]
    [InlineData(TeamType.Ally, BattleResultType.Lose, 0)]
    public void A_side_is_beaten_when_its_castle_and_its_last_unit_are_gone(
        TeamType loser,
        BattleResultType result,
        int stars
    )
    {
        Fight();
        var team = TeamOf(loser);
        var survivor = Post(team, UnitType.SwordMan);
        // With the castle gone but one unit left, ten seconds must pass without a result. This
        // shows that the castle alone does not decide a campaign battle.
        Slay(team.Castle);
        Game.Advance(10);
        Assert.False(Battle.IsEnded);

        // The survivor is removed alive, not slain, so a side is beaten by having no units left,
        // however they went.
        survivor.Dispose();
        Game.Advance(1.1f);
        Assert.Equal((result, stars), (Battle.Result?.ResultType, Battle.Result?.Star));
        Assert.Equal(stars, Save.MapUserData.GetMap(1).GetStar(DifficultyType.Normal));
    }

    // An attack has nowhere left to go once both keeps are in ruins: the player's call home ends the stand-off.
    [Fact]
    public void Armies_that_have_each_taken_the_other_castle_fight_it_out_once_called_home()
    {
        Fight();
        foreach (var (team, ruins) in new[] { (Ally, Enemy), (Enemy, Ally) })
        {
            // Each army is placed four units from the other side's castle, towards the middle of
            // the map. For a castle at X 30 that is 26, and for one at -30 it is -26.
            team.SpawnUnit(
                UnitType.SwordMan,
                ruins.CastlePosition - MathF.Sign(ruins.CastlePosition.X) * 4 * Vector3.UnitX
            );
            team.SetBehaviour(BehaviourType.Attack);
        }
        Slay(Ally.Castle);
        Slay(Enemy.Castle);
        Game.Advance(5);

        Press(Key.D);
        // The wait is itself the check: the armies must meet and settle the battle within 120
        // seconds.
        Game.AdvanceUntil(() => Battle.IsEnded, 120);
    }

    [Fact]
    public void A_defence_is_won_by_outlasting_the_last_wave()
    {
        Fight(enemy: Waves("SwordMan", "SwordMan"));
        // Each spawned unit is slain one second after it appears, so both waves are used up
        // without a real fight.
        BattleEventManager.OnSpawnUnit += unit => unit.CallAfter(1, () => Slay(unit));

        Game.AdvanceUntil(() => Battle.IsEnded, 90);
        Assert.Equal((true, 2), (Battle.Result?.IsWin, Battle.Result?.Wave));
    }

    [Theory]
    [InlineData(GameMode.Endless)]
    [InlineData(GameMode.Tournament)]
    public void Outside_the_campaign_a_fallen_castle_is_a_win_that_leaves_the_map_alone(GameMode mode)
    {
        Fight(enemy: Waves("SwordMan"), mode: mode);
        Battle.Score = 40;
        Slay(Ally.Castle);

        // Read straight after the castle falls, with no time run in between, so the result must be
        // set at once in these modes.
        Assert.True(Battle.Result?.IsWin);
        Assert.Equal(1, Save.MapUserData.GetMap(0).GetStar(DifficultyType.Normal));
        // Each mode writes only its own record: Endless stores the wave reached, 1, and Tournament
        // the score of 40, while the other record stays 0.
        Assert.Equal(
            mode == GameMode.Endless ? (1, 0) : (0, 40),
            (Save.MapUserData.BestWaveEndlessMode, Save.MapUserData.BestScoreTournament)
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    public void Pressing_try_again_twice_pays_for_one_battle(float pause)
    {
        Fight();
        Battle.CompleteGame(TeamType.Enemy);
        Await<LoseScene>();
        var before = Save.AnalyticsUserData.NumberPlaySession;
        var energy = Save.CurrencyUserData.CampaignEnergy;

        for (var press = 0; press < 2; press++)
        {
            // The key is struck and a single frame stepped so that the gap between presses is
            // controlled. A pause of 0 puts the second press on the very next frame, and 0.1 puts
            // it slightly later.
            Game.World.Keyboard.Strike(new KeyStroke(Key.Enter));
            Game.Step();
            Game.Advance(pause);
        }
        // Six seconds leave time for a wrongly accepted second press to take effect, which would
        // show as two sessions and two energy spent.
        Game.Advance(6);

        Assert.Equal(
            (before + 1, energy - 1),
            (Save.AnalyticsUserData.NumberPlaySession, Save.CurrencyUserData.CampaignEnergy)
        );
    }

    [Fact]
    public void Quitting_before_the_victory_screen_keeps_the_stars_and_the_first_clear_reward()
    {
        Fight(stage: Prizes);
        var before = Wealth;
        Battle.CompleteGame(TeamType.Ally);
        // Restarting with no time run after the ending means that stars, unlock and rewards must
        // already be saved by CompleteGame, not by the victory screen.
        Game.Restart();

        Assert.Equal((before.Gold + 100, before.Gems + 7), Wealth);
        Assert.True(Save.MapUserData.GetMap(1).IsUnlocked);
    }

    [Fact]
    public void A_battle_ends_once_and_pays_once()
    {
        // A star already earned means the first clear is over, so the seven gems must not be paid
        // and Gems stays equal.
        Save.MapUserData.SetStarMap(1, DifficultyType.Normal, 1);
        Save.SettingUserData.IsPremiumUser = true;
        Fight(stage: Prizes);
        var (before, endings) = (Wealth, 0);
        BattleEventManager.OnCompleteGame += _ => endings++;
        Battle.GoldBonus = 5;

        Battle.CompleteGame(TeamType.Ally);
        // The second call names the other side on purpose. It must neither raise the event again
        // nor replace the win.
        Battle.CompleteGame(TeamType.Enemy);
        Await<VictoryScene>();

        // The premium share applies to the 100 gold of the stage, not to the bonus of 5, and the
        // cast drops any fraction. A share of 0.5 would give 100 + 50 + 5 = 155.
        var premium = (long)(100 * BaseData.Instance.ShopData.ShopPremiumUser.IncreaseGoldCampaignPercent);
        Assert.Equal((1, (before.Gold + 100 + premium + 5, before.Gems)), (endings, Wealth));
        // Guards the shared stage data: adding the premium into the reward itself would raise the
        // payout of later battles.
        Assert.Equal(100, Battle.Stage.Rewards[0].Quantity);
    }

    [Theory]
    [InlineData(false, 200)]
    [InlineData(true, 100)]
    public void Only_a_video_watched_to_its_end_pays_again_and_nothing_leaves_under_it(bool skips, int gold)
    {
        Fight(stage: Prizes);
        var before = Wealth.Gold;
        Battle.CompleteGame(TeamType.Ally);
        var victory = Await<VictoryScene>();
        Tap("buttonX2Reward");
        Press(skips ? Key.Escape : Key.Enter);
        Game.Advance(20);

        // A full viewing pays the 100 gold a second time, a skipped one adds nothing. Twenty
        // seconds is longer than an idle victory screen stays, so still being in battle shows that
        // its countdown was held.
        Assert.Equal((before + gold, true), (Wealth.Gold, GameSetup.IsBattle));
        // Assert.False also fails on null, so the button must still exist and be inactive, even
        // after a skipped video.
        Assert.False(victory.FindNamed("buttonX2Reward")?.Active);
    }

    [Fact]
    public void Nothing_pauses_a_battle_that_has_ended()
    {
        Fight();
        Battle.CompleteGame(TeamType.Enemy);
        Press(Key.Escape);
        // Escape and the platform's pause and resume are two separate ways into the pause menu,
        // and both must be ignored here.
        Game.World.NotifyPause(true);
        Game.World.NotifyPause(false);
        Game.Advance(1);

        Assert.IsType<BattleScene>(Screens.Top);
        Await<LoseScene>();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_victory_screen_goes_home_by_itself_unless_the_player_is_busy_with_it(bool readsAReward)
    {
        Fight(stage: Prizes);
        Battle.CompleteGame(TeamType.Ally);
        var victory = Await<VictoryScene>();
        Game.Advance(4);
        // The reward is opened after four seconds, before the screen would leave. The fifteen
        // seconds that follow are enough for an untouched screen to go home.
        if (readsAReward)
            victory.Require<ListItemView>().Require<UIBaseButton>().Press();
        Game.Advance(15);

        Assert.Equal(readsAReward, GameSetup.IsBattle);
    }

    [Theory]
    [InlineData(TeamType.Ally)]
    [InlineData(TeamType.Enemy)]
    public void The_back_key_waits_while_a_result_screen_waits_for_the_server(TeamType winner)
    {
        Fight();
        Battle.CompleteGame(winner);
        // Eight seconds let the result screen open and become ready, so the ignored key can be put
        // down to the loading state set next.
        Game.Advance(8);
        GameSetup.HandleShowLoading();
        Press(Key.Escape);
        Game.Advance(2);

        Assert.True(GameSetup.IsBattle);
    }

    [Theory]
    [InlineData(TeamType.Ally)]
    [InlineData(TeamType.Enemy)]
    public void The_back_key_leaves_a_result_screen_for_home(TeamType winner)
    {
        Fight();
        Battle.CompleteGame(winner);
        Game.Advance(8);
        Press(Key.Escape);
        Game.Advance(2);

        Assert.Equal((false, SceneNameConstants.HomeScene), (GameSetup.IsBattle, Screens.StackScreenBottom));
    }
}
