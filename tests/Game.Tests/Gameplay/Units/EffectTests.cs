/*
 * Covers effects placed on units: conditions, stacked stats, damage over time, wards, knockouts
 * and skin afflictions, along with pooling and the flying gem counter. Most tests apply an effect
 * by name through Suffer, which returns null when it is refused, then advance the clock and
 * compare health, stats or status. Where the shipped effects do not give the case needed, Author
 * registers one under a new name, which has to happen before that name is used.
 */
using static Bannerkeep.Game.Data.Units.UnitNameType;
using static Bannerkeep.Game.Gameplay.Battle.TeamType;

namespace Bannerkeep.Game.Tests.Gameplay.Units;

public sealed class EffectTests : ArenaTest
{
    /// <summary>
    /// The first condition lasts 5 seconds and has 4 left when the second arrives. A second one of
    /// 1 second changes nothing, so 4 are held; one of 6 seconds takes over, so 6 are held from
    /// then on.
    /// </summary>
    [Theory]
    [InlineData(EffectNames.Stun, StatusType.Stun, 1, 4)]
    [InlineData(EffectNames.Stun, StatusType.Stun, 6, 6)]
    [InlineData(EffectNames.Frozen, StatusType.Freeze, 1, 4)]
    [InlineData(EffectNames.Frozen, StatusType.Freeze, 6, 6)]
    [InlineData(EffectNames.Silent, StatusType.Silent, 1, 4)]
    public void A_second_condition_holds_only_if_it_outlasts_the_first(
        string effect,
        StatusType status,
        float second,
        float held
    )
    {
        var unit = arena.Dummy();
        unit.Suffer(effect, 5);
        arena.Advance(1);

        unit.Suffer(effect, second);
        arena.Game.AdvanceUntil(() => !unit.IsStatus(status));

        // The clock starts at zero with each arena, so the end falls at the 1 second already spent
        // plus the time held.
        Assert.Equal(1 + held, Time.Now, Rounding);
        Assert.True(unit is { CanSkill: true, AnimationSpeed: 1 });
    }

    [Fact]
    public void Stacked_buffs_add_up_and_each_takes_back_its_own()
    {
        var unit = arena.Dummy();
        unit.Suffer(EffectNames.DamageUp, 1, 10);
        unit.Suffer(EffectNames.DamageUp, 2, 5);

        // Each pass checks before it waits: both buffs give 10 + 5 = 15 at first, 5 is left after
        // one second, and nothing after two.
        foreach (var bonus in (float[])[15, 5, 0])
        {
            Assert.Equal(unit.BaseDamage + bonus, unit.Damage);
            arena.Advance(1);
        }
    }

    [Theory]
    [InlineData(EffectNames.Ignite, 80, 180)]
    [InlineData(EffectNames.Poison, 80, 180)]
    [InlineData(EffectNames.HealOverTime, -80, 20)]
    public void An_effect_over_time_spreads_exactly_its_value(string effect, float value, float lost)
    {
        var unit = arena.Dummy();
        // The healing case needs health to restore, since a heal stops at full health.
        unit.Hurt(100);

        unit.Suffer(effect, 2, value);
        arena.Advance(0.9f);
        // Exactly half is in after 0.9 of 2 seconds, so the value arrives in steps; a steady flow
        // would have given 45 percent.
        Assert.Equal(100 + value / 2, unit.Lost);
        arena.Advance(3);

        Assert.Equal(lost, unit.Lost);
    }

    [Theory]
    [InlineData(Castle_0, EffectNames.Stun, 0, false)]
    [InlineData(Castle_0, EffectNames.Ignite, 9, false)]
    [InlineData(Castle_0, EffectNames.Poison, 9, true)]
    [InlineData(GodFire_0, EffectNames.Frozen, 0, false)]
    [InlineData(GodFire_0, EffectNames.Poison, 9, false)]
    [InlineData(GodFire_0, EffectNames.DamageUp, 9, true)]
    [InlineData(GodFire_0, EffectNames.HealOverTime, -9, true)]
    public void Castles_and_gods_refuse_some_effects(UnitNameType look, string effect, float value, bool takesHold)
    {
        var unit = arena.Plain(look, Ally);

        unit.Suffer(effect, 2, value);

        Assert.Equal(takesHold, unit.Bears(effect));
    }

    [Fact]
    public void Wards_block_hits_and_later_debuffs_for_as_long_as_they_last()
    {
        var unit = arena.Dummy();
        unit.Suffer(EffectNames.Immortal, 1);
        unit.Suffer(EffectNames.AntiDebuff, 1);

        unit.Kill();
        // The ward refuses the debuff outright, so no effect comes back and armor stays at 0.
        Assert.Null(unit.Suffer(EffectNames.ReduceArmor, 1, 5, isIncrease: false));
        Assert.Equal((0, 0), (unit.Lost, unit.Armor));

        arena.Advance(1);
        unit.Hurt(10);
        // Both wards lasted one second, so the same unit can now be hurt and stunned.
        Assert.NotNull(unit.Suffer(EffectNames.Stun, 1));
        Assert.Equal(10, unit.Lost);
    }

    [Fact]
    public void A_knockout_throws_its_victim_away_from_the_attacker_and_lets_it_up_again()
    {
        var (attacker, victim) = (arena.Plain(Fighter_0, Ally), arena.Dummy(2));

        KnockoutEffect.Fell(victim, attacker);
        Assert.False(victim.CanMove);
        arena.Advance(victim.GetKnockoutTime() + 0.1f);

        // The victim stood at 2 with the attacker at 0, so the throw carries it 1.5 further away.
        Assert.Equal(3.5f, victim.Position.X, Rounding);
        Assert.True(victim is { CanMove: true, AnimationType: AnimationType.idle });
    }

    [Fact]
    public void Each_wearer_of_a_skin_poisons_by_its_own_awakening()
    {
        // Both archers wear the same skin and exist side by side, so a level kept in shared skin
        // data would give one of them the wrong poison.
        var novice = arena.Spawn<DynamicUnit>(Archer_2, Ally, awakening: 0);
        var master = arena.Spawn<DynamicUnit>(Archer_2, Ally, awakening: 3);

        Assert.All(
            [(novice, 0), (master, 3)],
            wearer =>
            {
                var (archer, level) = wearer;
                var victim = arena.Dummy();
                victim.Hurt(1, archer);
                var share = archer
                    .UnitData.GetSkinCurrent()
                    .GetStats()
                    .GetValue(ParseDataConstants.poison_percent, level);
                Assert.Equal(share * victim.BaseHealth, victim.Effects.OfType<PoisonEffect>().Single().Value, Rounding);
            }
        );
    }

    [Theory]
    [InlineData(Warrior_0, null)]
    [InlineData(Warrior_6, EffectNames.Stun)]
    [InlineData(Warrior_7, EffectNames.Poison)]
    [InlineData(Warrior_3, EffectNames.Ignite)]
    [InlineData(Warrior_9, null)]
    public void A_skin_family_adds_health_and_its_affliction_which_spares_mines(UnitNameType look, string? affliction)
    {
        var (wearer, victim, mine) = (arena.Plain(look, Ally), arena.Dummy(), arena.Spawn<FoodMine>(Mine_0, Enemy));

        // Repetition gives an affliction that need not come with each blow ample chance to appear,
        // and shows that a skin without one stays harmless.
        for (var hits = 0; hits < 300; hits++)
        {
            victim.Hurt(1, wearer);
            mine.Hurt(1, wearer);
        }

        // SingleOrDefault throws on two debuffs, so this also proves that repeated hits never
        // leave several afflictions at once.
        Assert.Equal(affliction, victim.Effects.SingleOrDefault(effect => !effect.IsBuff)?.Node.Name);
        Assert.Equal(affliction is not null, wearer.MaxHealth > arena.Plain(Warrior_0, Ally).MaxHealth);
        Assert.Empty(mine.Effects);
    }

    /// <summary>
    /// The effect lasts 1 second and its look lingers for the configured delay: 0.05 ends at 1.05.
    /// Zero or a negative delay falls back to 0.1, hence 1.1.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(0.05f, 1.05f)]
    [InlineData(0, 1.1f)]
    [InlineData(-1, 1.1f)]
    public void An_effects_look_plays_from_its_start_until_it_is_back_in_its_pool(float delayPushToPool, float stopsAt)
    {
        arena.Author("Lingering", new EffectTemplate { DelayPushToPool = delayPushToPool }, t => new DynamicEffect(t));
        var effect = arena.Dummy().Suffer("Lingering", 1)!;
        var look = effect.Look!;

        arena.Game.AdvanceUntil(() => !look.IsPlaying);

        Assert.Equal(stopsAt, Time.Now, Rounding);
        Assert.True(effect.IsPushToPool);
    }

    [Fact]
    public void A_stat_effect_of_a_kind_that_names_no_stat_is_refused_with_an_error_each_time()
    {
        arena.Author("Statless", new EffectTemplate { EffectType = EffectType.Stun }, t => new StatEffect(t));
        var unit = arena.Dummy();
        var damage = unit.Damage;

        Assert.Null(unit.Suffer("Statless", 1, 10));
        arena.Advance(2);
        // The second try comes after a pause, so an instance that failed once must be refused
        // again.
        Assert.Null(unit.Suffer("Statless", 1, 10));

        Assert.Equal(damage, unit.Damage);
        Assert.Equal(2, arena.Game.Errors.Count(error => error == "[Effect] Convert stat null"));
        // Disposing the arena fails the test on logged errors, so the two expected ones are
        // cleared here.
        arena.Game.Log.Lines.Clear();
    }

    [Fact]
    public void Gems_that_cannot_reach_their_counter_give_up_after_five_seconds()
    {
        var progress = new List<(float, int)>();
        var effect = Assert.IsType<UICurrencyEffect>(EffectPool.Instance.Spawn("UIGemEarnEffect"));

        effect.SetData(20, 14, new Vector3(0, 720, 0));
        // The counter lies ten million units away, and the time of 20 set above exceeds five
        // seconds, so only the time limit can end the flight.
        effect.SetCurrencyData(new Vector2(1e7f, 0), true, (share, value) => progress.Add((share, value)));
        effect.Init();
        arena.Advance(4.9f);
        Assert.Empty(progress);
        arena.Advance(0.2f);

        Assert.Equal([(1, 14)], progress);
    }

    [Theory]
    [InlineData(1, true, 3)]
    [InlineData(14, true, 7)]
    [InlineData(500, true, 20)]
    [InlineData(500, false, 1)]
    public void Flying_gems_report_each_arrival_and_always_finish(int amount, bool isGain, int reports)
    {
        var progress = new List<(float, int)>();
        var effect = Assert.IsType<UICurrencyEffect>(EffectPool.Instance.Spawn("UIGemEarnEffect"));

        effect.SetData(effect.DefaultTime, amount, new Vector3(0, 720, 0));
        effect.SetCurrencyData(new Vector2(1280, 0), isGain, (share, value) => progress.Add((share, value)));
        effect.Init();
        arena.Advance(5);

        // The number of reports does not follow the amount, as 1 gem gives 3 and 500 give 20, but
        // the last one must carry a share of 1 and the full amount.
        Assert.Equal((reports, (1, amount)), (progress.Count, progress[^1]));
    }
}
