/*
 * Follows damage from the blow to its consequences: armor, hooks, life steal, death, splash,
 * flinching, slow motion and the health bar. Units come from the arena without armor or critical
 * hits, and the dummy has 10,000 maximum health, so expected losses are plain arithmetic. Tests
 * either call Hurt and Kill for a direct hit or Attack for a full animated one. Event handlers
 * record values at the moment they are called, which is how the order of steps is verified.
 */
using static Bannerkeep.Game.Data.Units.UnitNameType;
using static Bannerkeep.Game.Gameplay.Battle.TeamType;

namespace Bannerkeep.Game.Tests.Gameplay.Units;

public sealed class DamageTests : ArenaTest
{
    /// <summary>
    /// An armor of 100 halves a physical hit of 100 to 50, while a direct hit ignores it.
    /// </summary>
    [Theory]
    [InlineData(0, DamageType.Physic, 100)]
    [InlineData(100, DamageType.Physic, 50)]
    [InlineData(100, DamageType.Direct, 100)]
    public void Armor_softens_physical_hits_only(float armor, DamageType type, float lost)
    {
        var victim = arena.Dummy();
        victim.Armor = armor;

        victim.TakeDamage(100, AttackType.Melee, type, null);

        Assert.Equal(lost, victim.Lost);
    }

    [Fact]
    public void A_hit_passes_the_critical_roll_then_both_hooks_then_armor_and_feeds_life_steal()
    {
        var (attacker, victim) = (arena.Plain(Fighter_0, Ally), arena.Dummy());
        // The attacker needs missing health, or life steal would have nothing to restore.
        attacker.Hurt(200);
        (attacker.CritRate, attacker.CritDamage, attacker.LifeSteal, victim.Armor) = (1, 0.5f, 0.1f, 100);
        attacker.OnCalculateDealDamage += (ref value, _, _, _, _) => value += 50;
        victim.OnCalculateTakeDamage += (ref value, _, _, _, _) => value *= 2;
        float taken = 0,
            dealt = 0;
        victim.OnTakeDamage += (value, _, _, _, _) => taken = value;
        attacker.OnDealDamage += (value, _, _, _, _) => dealt = value;

        victim.Hurt(100, attacker);

        // The roll is certain at rate 1: 100 × 1.5 = 150, the attacker's hook makes it 200, the
        // victim's 400, and armor halves that to 200. OnTakeDamage therefore reports the value
        // before armor and OnDealDamage the one after. Life steal returns 10 percent of 200,
        // leaving the attacker 180 short.
        Assert.Equal((400, 200, 200, 180), (taken, dealt, victim.Lost, attacker.Lost));
    }

    [Fact]
    public void A_heal_skips_the_hooks_and_stops_at_full_health()
    {
        var unit = arena.Dummy();
        unit.Hurt(30);
        unit.OnCalculateTakeDamage += (ref _, _, _, _, _) => Assert.Fail("A heal is not a hit.");

        unit.Heal(100);

        Assert.Equal(0, unit.Lost);
    }

    [Fact]
    public void A_unit_dies_once_leaves_the_registry_and_sinks_back_to_its_pool()
    {
        var (killer, victim) = (arena.Plain(Fighter_0, Ally), arena.Dummy());
        var told = new List<string>();
        BattleEventManager.OnUnitDead += (_, _, _, _, _) => told.Add("dead");
        BattleEventManager.OnUnitKill += (_, _, _, _, _) => told.Add("kill");
        BattleEventManager.OnDespawnUnit += _ => told.Add("despawn");

        victim.Kill(killer);
        // The second kill hits a unit that is already dead and must raise no further events.
        victim.Kill(killer);
        // The registry drops the victim at once, before the clock moves; the despawn event and the
        // return to the pool come later.
        Assert.Equal([killer], arena.Units.Units);
        arena.Advance(12);

        Assert.Equal(["dead", "kill", "despawn"], told);
        Assert.True(victim.IsPushToPool);
    }

    [Theory]
    [InlineData(SwordMan_0, 2, 0.5f)]
    [InlineData(Warrior_0, 2, 1)]
    [InlineData(Archer_0, 9, 1)]
    [InlineData(Mage_0, 9, 1)]
    [InlineData(GodFire_0, 2, 0.5f)]
    public void A_basic_attack_lands_once_for_its_kinds_share_of_damage(UnitNameType look, float distance, float share)
    {
        var (attacker, victim) = (arena.Plain(look, Ally), arena.Dummy(distance));

        arena.Attack(attacker, victim);

        Assert.Equal(share * attacker.Damage, victim.Lost, Rounding);
        Assert.Equal(StateType.Idle, attacker.StateType);
    }

    [Fact]
    public void A_swing_that_begins_just_before_the_last_one_ends_still_lands()
    {
        var (attacker, victim) = (arena.Plain(Warrior_0, Ally), arena.Dummy());
        attacker.Target = victim;
        attacker.DoAttack();
        // The clip length is read after DoAttack, because it depends on the animation now playing.
        // Stopping 0.05 seconds short makes the second swing overlap the end of the first.
        arena.Advance(attacker.GetAnimationTime(attacker.AnimationType) - 0.05f);

        arena.Attack(attacker, victim);

        Assert.Equal(2 * attacker.Damage, victim.Lost, Rounding);
    }

    [Fact]
    public void A_splash_reaches_the_soldiers_around_but_no_castle()
    {
        var giant = arena.Plain(GodGiant_0, Ally);
        // The castle is an enemy and stands as close to the giant as the two soldiers who are hit,
        // so only its kind can spare it. The far dummy shows the limit of the splash.
        var (victim, near, far, castle) = (
            arena.Dummy(2),
            arena.Dummy(0, 2),
            arena.Dummy(0, 8),
            arena.Plain(Castle_0, Enemy, -2)
        );

        arena.Attack(giant, victim);

        Assert.Equal((giant.Damage / 2, giant.Damage / 2, 0, 0), (victim.Lost, near.Lost, far.Lost, castle.Lost));
    }

    [Fact]
    public void An_arrow_passes_friends_and_stops_at_the_first_enemy()
    {
        var (archer, friend) = (arena.Plain(Archer_0, Ally), arena.Plain(Warrior_0, Ally, 2));
        // Friend, shield and target stand in one line at 2, 7.5 and 9, so the arrow meets the
        // friend first.
        var (shield, aimedAt) = (arena.Dummy(7.5f), arena.Dummy(9));

        arena.Attack(archer, aimedAt);

        Assert.Equal((0, archer.Damage, 0), (friend.Lost, shield.Lost, aimedAt.Lost));
    }

    [Fact]
    public void A_heavy_blow_makes_a_light_unit_flinch_and_lose_its_swing()
    {
        var (swordman, fighter) = (arena.Plain(SwordMan_0, Ally), arena.Plain(Fighter_0, Enemy, 2));
        swordman.Target = fighter;
        swordman.DoAttack();

        // The blow lands while the swing is under way. A single point of damage is enough to cause
        // the flinch with a Fighter as the attacker.
        swordman.Hurt(1, fighter);
        Assert.False(swordman.CanMove);
        arena.Advance(1);

        Assert.True(swordman.CanMove);
        Assert.Equal(0, fighter.Lost);
    }

    [Fact]
    public void The_battle_hears_of_a_blow_before_the_victim_flinches_and_of_a_kill_before_the_killer_looks_away()
    {
        var (swordman, fighter) = (arena.Plain(SwordMan_0, Ally), arena.Plain(Fighter_0, Enemy, 2));
        // Starting from null makes an event that never fires fail the comparison, and the ??=
        // below keeps the first report only.
        bool? flinchedWhenTold = null;
        IUnit? aimedAtWhenTold = null;
        BattleEventManager.OnUnitTakeDamage += (_, _, _, _, _) =>
            flinchedWhenTold ??= swordman.IsStatus(StatusType.Hit);
        BattleEventManager.OnUnitKill += (_, _, _, _, _) => aimedAtWhenTold = swordman.Target;

        swordman.Hurt(1, fighter);
        Assert.Equal((false, true), (flinchedWhenTold, swordman.IsStatus(StatusType.Hit)));

        swordman.Target = fighter;
        fighter.Kill(swordman);
        Assert.Equal((fighter, null), (aimedAtWhenTold, swordman.Target));
    }

    [Theory]
    [InlineData(Enemy, GameMode.Campaign, true)]
    [InlineData(Enemy, GameMode.Endless, false)]
    [InlineData(Ally, GameMode.Campaign, false)]
    public void Only_an_enemy_god_in_the_campaign_takes_its_warriors_down_with_it(
        TeamType team,
        GameMode mode,
        bool falls
    )
    {
        BattleStartData.Instance.GameMode = mode;
        // The god dies at 0, so the Warrior at 5 is near and the one at 16 is out of range. The
        // Hunter shares the near spot and must survive because of its type.
        var (near, far, hunter) = (
            arena.Plain(Warrior_0, team, 5),
            arena.Plain(Warrior_0, team, 16),
            arena.Plain(Hunter_0, team, 5)
        );

        arena.Plain(GodFire_0, team).Kill();

        Assert.Equal((falls, false, false), (near.IsDead, far.IsDead, hunter.IsDead));
    }

    [Theory]
    [InlineData(Enemy, 0.4f)]
    [InlineData(Ally, 3)]
    public void Only_the_enemy_castle_falls_in_slow_motion(TeamType team, float speed)
    {
        // A starting speed other than 1 shows that slow motion gives back the previous speed
        // instead of resetting it.
        Time.Scale = 3;

        arena.Plain(Castle_0, team).Kill();
        Assert.Equal(speed, Time.Scale);
        arena.Advance(2);

        Assert.Equal(3, Time.Scale);
    }

    [Fact]
    public void The_health_bar_shows_for_a_blow_but_not_for_a_scratch_or_a_burn_and_then_fades()
    {
        var unit = arena.Dummy();
        unit.Health -= 0.5f;
        // Four seconds are enough for a shown bar to fade, so the checks below begin with a hidden
        // one.
        arena.Advance(4);
        var bar = unit.Effects.OfType<UIHealthEffect>().Single().Bar;

        unit.Hurt(0.4f);
        unit.Hurt(10, type: AttackType.OverTime);
        Assert.False(bar.Active);

        // The losses so far are about 11 of 10,000, so halving the rest leaves the bar at 0.5
        // within rounding.
        unit.Hurt(unit.Health / 2);
        Assert.True(bar.Active);
        Assert.Equal(0.5f, bar.Process, Rounding);
        arena.Advance(4);
        Assert.False(bar.Active);
    }
}
