/*
 * Checks the magic books: readiness, stock and cast limits, and what each spell does to friend and
 * foe. Casting goes by two routes. Key presses pass through the panel, so cooldown and stock
 * apply, while the Cast helper calls ImplementMagicBook directly at a fixed spot to look at the
 * effect alone. Durations and cooldowns are read from the game's data, so waits follow changes in
 * balance.
 */
namespace Bannerkeep.Game.Tests.Gameplay.Battle;

public sealed class MagicBookTests : BattleTest
{
    /// <summary>
    /// The spot where Cast aims, X 1, is also where Post puts a unit when no X is given, so such
    /// units stand within the spell.
    /// </summary>
    static readonly Vector3 Here = Vector3.UnitX;

    public static TheoryData<MagicBookType> Books => [.. DataUtils.EnumToList<MagicBookType>()];

    static MagicBookItemData Book(MagicBookType type) =>
        BaseData.Instance.MagicBookData.Magicbooks.First(book => book.MagicBookType == type);

    static float Stat(MagicBookType type, string key) => Book(type).Stats.GetValue(key);

    static MagicBookItem Stock(MagicBookType type) => Save.MagicBookUserData.GetMagicBook(type);

    /// <summary>
    /// Fails the test at once if the book has no key, and otherwise hands back the plain Key.
    /// </summary>
    static Key KeyOf(MagicBookType type) => Assert.NotNull(BattleKeys.Of(type));

    static void Cast(MagicBookType type) => Battle.Magicbook.ImplementMagicBook(TeamType.Ally, type, Here);

    [Theory]
    [MemberData(nameof(Books))]
    public void Every_book_is_cast_from_the_keyboard_once_it_is_ready(MagicBookType type)
    {
        Stock(type).Quantity = 5;
        Fight();
        Press(Key.B);
        Press(KeyOf(type));
        // The first press comes before the initial cooldown has run out, so the stock must be
        // untouched.
        Assert.Equal(5, Stock(type).Quantity);

        Game.Advance(Book(type).FirstCooldown);
        Press(KeyOf(type));
        // This second press falls into the cooldown begun by the first, so one book is spent, not
        // two.
        Press(KeyOf(type));
        Assert.Equal((4, 1), (Stock(type).Quantity, Battle.AllyStatics.GetUseMagicBookCount(type)));

        // One second past the spell's duration its projectiles must be gone, and a summoned god
        // must have left the population.
        Game.Advance(Stat(type, "duration") + 1);
        Assert.Empty(Game.World.Root.FindAll<BaseMagicBookBullet>());
        Assert.Equal(0, Ally.Population);
    }

    [Fact]
    public void A_god_who_fell_early_and_was_called_again_stays_for_the_whole_of_the_second_spell()
    {
        Fight();
        // Starts as the time of the first cast and becomes the moment that spell would end once
        // its duration is added.
        var (duration, firstEnds) = (Stat(MagicBookType.GodGiant, "duration"), Time.Now);
        Cast(MagicBookType.GodGiant);
        firstEnds += duration;
        var god = God();
        Slay(god);
        Game.AdvanceUntil(() => god.IsPushToPool, withinSeconds: duration);

        Cast(MagicBookType.GodGiant);
        // The pool hands back the same object, so an ending left over from the first spell would
        // strike the god of the second.
        Assert.Same(god, God());
        // Moves to one second after the first spell's planned end, while the second still has time
        // to run.
        Game.Advance(firstEnds + 1 - Time.Now);
        Assert.True(god.IsAlive);

        Game.Advance(duration);
        Assert.False(god.IsAlive);

        DynamicUnit God()
        {
            // Waits for a living god because the summons takes time. Single then also fails if a
            // second god is among the troops.
            Game.AdvanceUntil(() => Ally.Troops.Any(unit => unit is { UnitType: UnitType.GodGiant, IsAlive: true }));
            return Ally.Troops.Single(unit => unit.UnitType == UnitType.GodGiant);
        }
    }

    [Fact]
    public void The_last_allowed_cast_puts_the_books_away()
    {
        Fight(books: 1);
        Game.Advance(10);
        Press(Key.B);
        Press(Key.F1);
        // With the only cast spent, neither reopening the panel nor pressing another book's key
        // may have an effect.
        Press(Key.B);
        Press(Key.F2);

        Assert.Equal((false, 0), (Battle.Magicbook.IsShowPanel, Battle.NumberUseMagicbookRemain));
    }

    [Theory]
    [InlineData(MagicBookType.FireArrow)]
    [InlineData(MagicBookType.GodGiant)]
    public void A_damaging_book_hurts_only_enemies_in_its_reach(MagicBookType type)
    {
        Fight();
        // One enemy in reach, one out of reach and one friend on the very spot, so a single cast
        // tests both distance and side.
        var (near, far, friend) = (
            Post(Enemy, UnitType.Fighter),
            Post(Enemy, UnitType.Fighter, 20),
            Post(Ally, UnitType.Hunter)
        );
        Cast(type);
        Game.Advance(2.5f);

        Assert.Equal([true, false, false], new[] { near, far, friend }.Select(unit => unit.HealthPercent < 1));
    }

    [Fact]
    public void Healing_restores_its_share_of_a_troops_health_but_not_a_gods()
    {
        Fight();
        var (troop, god) = (Post(Ally, UnitType.Warrior), Post(Ally, UnitType.GodGiant));
        (troop.Health, god.Health) = (1, 1);
        Cast(MagicBookType.Healing);
        Game.Advance(Stat(MagicBookType.Healing, "duration") + 1);

        // Health was set to 1 and not 0, and healing comes over time, hence the tolerance of three
        // hundredths.
        Assert.Equal(Stat(MagicBookType.Healing, "health_percent"), troop.HealthPercent, 0.03f);
        Assert.Equal(1, god.Health);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    public void A_freeze_weakens_armor_for_its_duration_which_an_upgrade_prolongs(int level, bool outlastsIt)
    {
        UnlockBranch(StarType.Nightmare, (int)MagicBookType.Frozen, level);
        Fight();
        var warrior = Post(Enemy, UnitType.Warrior);
        Cast(MagicBookType.Frozen);
        Game.Advance(1);
        Assert.True(warrior.Armor < warrior.BaseArmor && !warrior.CanMove);

        // Together with the second already run, this stops 0.1 seconds after the plain duration,
        // when only a prolonged freeze can still hold.
        Game.Advance(Stat(MagicBookType.Frozen, "duration") - 0.9f);
        Assert.Equal((outlastsIt, outlastsIt), (warrior.Armor < warrior.BaseArmor - 0.01f, !warrior.CanMove));
    }

    [Fact]
    public void An_upgraded_book_is_ready_again_sooner()
    {
        UnlockBranch(StarType.Nightmare, (int)MagicBookType.FireArrow, level: 2);
        Fight();
        Game.Advance(10);
        Press(Key.B);
        Press(Key.F1);
        Assert.False(Battle.Magicbook.IsReady(MagicBookType.FireArrow));

        // One second short of the normal cooldown, so the book is ready only if the upgrade
        // shortened it.
        Game.Advance(Book(MagicBookType.FireArrow).Cooldown - 1);
        Assert.True(Battle.Magicbook.IsReady(MagicBookType.FireArrow));
    }

    [Fact]
    public void A_mine_arms_itself_lets_friends_pass_and_goes_off_under_an_enemy()
    {
        Fight();
        Cast(MagicBookType.Mine);
        Game.Advance(1);
        var mine = Game.World.Root.FindAll<MagicBookMineBullet>().Single();
        // This enemy comes before the mine is armed. It must stay unhurt even after arming, and
        // again when a friend steps on the spot.
        var early = Post(Enemy, UnitType.Fighter, mine.Position.X);
        Game.Advance(2);
        Post(Ally, UnitType.Hunter, mine.Position.X);
        Game.Advance(0.5f);
        Assert.Equal(1, early.HealthPercent);

        Post(Enemy, UnitType.Fighter, mine.Position.X);
        Game.Advance(0.1f);
        // The earlier enemy is the one checked: the newcomer sets the mine off, and the blast
        // reaches everyone standing there.
        Assert.True(early.HealthPercent < 1 && !early.CanMove && mine.IsDisposed);
    }

    [Fact]
    public void A_teleport_sends_fighters_to_the_enemys_gate_and_leaves_hunters_at_work()
    {
        Fight();
        var (warrior, hunter) = (Post(Ally, UnitType.Warrior), Post(Ally, UnitType.Hunter));
        var health = warrior.Health;
        Cast(MagicBookType.Teleport);
        Game.Advance(2);

        // The warrior lands at X 25 by the enemy's gate, while the hunter keeps the X of 1 he was
        // posted at.
        Assert.Equal((25, 1), (warrior.Position.X, hunter.Position.X));
        Assert.True(warrior.Health > health);
        Assert.Equal(BehaviourType.Attack, Ally.BehaviourType);
    }
}
