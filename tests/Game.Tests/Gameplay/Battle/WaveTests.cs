/*
 * Plays whole battles against scripted enemy waves and checks when the waves come, what they pay
 * and how the opponent reacts. A test starts a fight from a short text setup, steps the game
 * clock, and reads the result from the battle and team state. Handlers on the static battle events
 * and changes to shared configuration have to be in place before the clock moves, since waves
 * spawn while it runs.
 */
namespace Bannerkeep.Game.Tests.Gameplay.Battle;

public sealed class WaveTests : BattleTest
{
    /// <summary>
    /// Subscribes to the spawn event, so it only affects units spawned after the call. The kill is
    /// put off by 1, which lets a unit finish spawning first.
    /// </summary>
    static void SlayEnemiesAsTheyCome() =>
        BattleEventManager.OnSpawnUnit += unit =>
        {
            if (unit.TeamType == TeamType.Enemy)
                unit.CallAfter(1, () => Slay(unit));
        };

    /// <summary>
    /// Deals exactly the difference between current and wanted health: a castle at 600 of 1000
    /// given 0.4 takes 200. Direct damage keeps armor from shrinking that amount, and without a
    /// castle nothing happens.
    /// </summary>
    static void WoundEnemyCastleTo(float share) =>
        Enemy.Castle?.TakeDamage(
            Enemy.Castle.Health - share * Enemy.Castle.MaxHealth,
            AttackType.Skill,
            DamageType.Direct,
            null
        );

    [Fact]
    public void The_second_press_calls_the_wave_and_pays_for_the_seconds_given_away()
    {
        Fight(enemy: Waves("2 SwordMan"));
        Press(Key.W);
        Assert.Equal(0, Battle.Score);

        var meat = Ally.Meat;
        Battle.OnClickWaveButton();
        // The score stands for the seconds given away, and each one also pays two meat: a score of
        // 18 brings 36.
        Assert.InRange(Battle.Score, 17, 19);
        Assert.Equal(meat + 2 * Battle.Score, Ally.Meat);

        var enemyMeat = Enemy.Meat;
        Game.Advance(1);
        Assert.Equal((false, true), (Battle.IsWaveWaiting, Enemy.IsSpawning));
        Assert.True(Enemy.Meat >= enemyMeat);
    }

    [Fact]
    public void Endless_waves_grow_stronger_and_bring_a_gift_from_the_third_on()
    {
        Fight(enemy: Waves("SwordMan", "SwordMan", "SwordMan"), mode: GameMode.Endless);
        SlayEnemiesAsTheyCome();
        Game.AdvanceUntil(() => Screens is { IsSettled: true, Top: RewardPopupScene }, 90);
        Assert.Equal((1, true), (Battle.WaveIndex, GameSetup.IsPause));
        Assert.Equal(2 * GameSetup.EndlessIncreaseStatOffset, Enemy.BonusStats, 0.001f);

        Press(Key.Escape);
        Game.AdvanceUntil(() => !GameSetup.IsPause);
        // Both comparisons bind tighter than the exclusive or, so the gift must be gold or a
        // single reward, but not both.
        Assert.True(Battle.GoldBonus > 0 ^ Battle.RewardBonus.Count == 1);
    }

    [Fact]
    public void A_tournament_skips_an_overwhelming_army_to_the_boss_and_credits_the_waves_between()
    {
        TournamentService.Config.MultiplierStat = 0.1f;
        Fight("populationLimit: 20", Waves("SwordMan", "SwordMan", "SwordMan", "BossFire"), mode: GameMode.Tournament);
        SlayEnemiesAsTheyCome();
        for (var i = 0; i < 20; i++)
            Post(Ally, UnitType.SwordMan, -30);

        Game.AdvanceUntil(() => Battle.WaveIndex > 0, 90);
        Assert.Equal(3, Battle.WaveIndex);
        Assert.Equal(0.3f, Enemy.BonusStats, 0.001f);
        // The bonus above is 0.1 for each of the 3 waves passed. With P points for a SwordMan, the
        // score expected here is 3P + 42.
        Assert.Equal(3 * Enemy.GetData(UnitType.SwordMan).Point + 2 * (20 + 1), Battle.Score);
    }

    [Fact]
    public void A_defence_wave_comes_once_at_its_threshold_while_the_castle_is_shielded()
    {
        Fight(enemy: "meat: 0, wavesDefense: [{ healthCastlePercentTrigger: 50, units: 2 Warrior }]");
        WoundEnemyCastleTo(0.6f);
        Game.Advance(2);
        Assert.Equal(0, Enemy.GetUnitCount());

        // Falling to 0.4 crosses the 50 percent trigger and raises the shield at once, so the
        // second blow in the same step is already absorbed. The later blow below the threshold
        // must not bring two more Warriors.
        WoundEnemyCastleTo(0.4f);
        WoundEnemyCastleTo(0.1f);
        Game.Advance(11);
        Assert.Equal(0.4f, Enemy.CastleHealthPercent, 0.01f);
        WoundEnemyCastleTo(0.1f);
        Game.Advance(2);
        Assert.Equal(
            (2, BehaviourType.Attack),
            (Battle.EnemyStatics.GetSpawnUnitCount(UnitType.Warrior), Enemy.BehaviourType)
        );
    }

    [Fact]
    public void Defenders_are_not_drawn_until_they_come_out_of_the_gate()
    {
        Fight(enemy: "meat: 0, wavesDefense: [{ healthCastlePercentTrigger: 50, units: Warrior }]");
        WoundEnemyCastleTo(0.4f);
        Game.Advance(2);
        // The defender already counts among the troops while its view is still disabled.
        var defender = Assert.Single(Enemy.Troops);
        Assert.False(defender.Body.View.Enabled);

        Game.Advance(5);
        Assert.True(defender.Body.View.Enabled);
    }

    [Fact]
    public void A_castle_that_is_nearly_lost_brings_the_boss_forward()
    {
        const string Wave = "delaySpawnTime: 1, delayTimeCanAttack: 1 to 1, units:";
        Fight(enemy: $"waves: [{{ {Wave} Hunter }}, {{ {Wave} Archer }}, {{ {Wave} Archer }}, {{ {Wave} BossFire }}]");
        WoundEnemyCastleTo(0.1f);

        Game.AdvanceUntil(() => Enemy.GetUnitCount(UnitType.BossFire) == 1);
        // Both Archer waves stand before the boss in the list, so a count of zero proves they were
        // skipped.
        Assert.Equal(0, Battle.EnemyStatics.GetSpawnUnitCount(UnitType.Archer));
    }

    [Fact]
    public void An_opponent_who_lists_no_hunter_still_recruits_and_attacks_when_stronger()
    {
        Fight(enemy: "meat: 2000, units: [Castle_0, SwordMan_0 weight 1 max 12], aiStageData: { attackMutation: 1.2 }");

        Game.AdvanceUntil(() => Enemy.BehaviourType == BehaviourType.Attack, 90);
        Assert.True(Enemy.Strength >= 1.2f * Ally.Strength);
    }

    [Fact]
    public void The_opponents_books_wait_their_turn_and_cost_the_player_nothing()
    {
        Fight(
            enemy: "aiStageData: {}, magicBooks: [{ magicBookType: Mine, healthPercent: 0.5 }, { magicBookType: Mine }]",
            books: 3
        );
        // The second book has no health condition, yet it stays unused too, because the first is
        // still waiting for the castle to drop to half.
        Game.Advance(20);
        Assert.Empty(Game.World.Root.FindAll<MagicBookMineBullet>());

        WoundEnemyCastleTo(0.5f);
        Game.Advance(11);
        Assert.Equal((2, 3), (Game.World.Root.FindAll<MagicBookMineBullet>().Count, Battle.NumberUseMagicbookRemain));
    }
}
