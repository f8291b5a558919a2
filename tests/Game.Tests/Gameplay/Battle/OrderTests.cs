/*
 * Checks training orders and what follows from them: the queue, payment and credit, cancelling,
 * the population cap, formation and wall archers. Orders enter by digit keys or through Ally, food
 * is taken from Ally.Meat, and units appear as game time runs. Post and SpawnUnit skip the queue,
 * so tests use them to fill the army before ordering.
 */
namespace Bannerkeep.Game.Tests.Gameplay.Battle;

public sealed class OrderTests : BattleTest
{
    static int CostOf(UnitType type) => Ally.GetData(type).SpawnCost;

    static float TimeOf(UnitType type) => Ally.GetData(type).TotalSpawnTime;

    string? FoodText() => (Screens.Top?.FindNamed("textMeat") as Label)?.Text;

    [Fact]
    public void Orders_are_served_one_at_a_time_and_each_yields_its_own_kind()
    {
        Fight("meat: 5000");
        List<UnitType> spawned = [];
        BattleEventManager.OnSpawnUnit += unit => spawned.Add(unit.UnitType);

        // The god has no button to show his timer, and the orders behind him must wait all the same.
        UnitType[] orders = [UnitType.GodFire, UnitType.Archer, UnitType.SwordMan];
        Array.ForEach(orders, Ally.HandleDoOrderSpawn);
        // Half a second short of the three training times added together, so the first two must be
        // out and the third still in training.
        Game.Advance(orders.Sum(TimeOf) - 0.5f);
        Assert.Equal(orders[..2], spawned);

        Game.Advance(10);
        Assert.Equal(orders, spawned);
    }

    [Fact]
    public void An_order_on_credit_starts_once_its_own_price_is_earned()
    {
        Fight();
        // Twenty short of the first order's price, so both orders are taken on credit and neither
        // may start during the next five seconds.
        Ally.Meat = CostOf(UnitType.SwordMan) - 20;
        Press(Key.Digit2);
        Press(Key.Digit3);
        Game.Advance(5);
        Assert.False(Ally.IsSpawning);

        Ally.Meat += 20;
        Game.Advance(TimeOf(UnitType.SwordMan) + 1);
        Assert.Equal((1, false), (Ally.GetUnitCount(), Ally.IsSpawning));
        // The second order is still unpaid, so the food stays below zero although the first unit
        // has been trained.
        Assert.True(Ally.Meat < 0);
    }

    [Fact]
    public void Once_the_first_of_two_orders_on_credit_starts_the_food_reads_its_debt_alone()
    {
        Fight("populationLimit: 1");
        var (blocker, cost) = (Post(Ally, UnitType.SwordMan), CostOf(UnitType.SwordMan));
        // The blocker fills the army, so both orders wait. At a cost of 50 the food goes from 90
        // to 40 and then to -10, and the text reads -10(-50).
        Ally.Meat = 2 * cost - 10;
        Press(Key.Digit2);
        Press(Key.Digit2);
        Assert.Equal($"-10({-cost})", FoodText());

        Slay(blocker);
        Game.Advance(0.1f);

        Assert.True(Ally.IsSpawning);
        Assert.Equal("-10", FoodText());
    }

    [Fact]
    public void Without_credit_an_order_that_cannot_be_paid_changes_nothing()
    {
        Save.UserInfoData.CanSpawnWhenNotEnough = false;
        Fight();
        Ally.Meat = 10;

        // The saved setting wins over the argument: credit is asked for here and still refused,
        // with food and queue left as they were.
        Assert.False(Ally.DoOrderSpawn(UnitType.Archer, canOrderNotEnoughMeat: true));
        Assert.Equal((10, 0), (Ally.Meat, Ally.GetOrderCount(UnitType.Archer)));
    }

    [Fact]
    public void Cancelling_refunds_what_was_paid_and_starts_the_next_order()
    {
        Fight();
        var before = Ally.Meat;
        Ally.DoOrderSpawn(UnitType.Archer, isIgnoreCost: true);
        Ally.DoOrderSpawn(UnitType.SwordMan);
        Ally.DoOrderSpawn(UnitType.Archer);

        Ally.DoCancelOrderSpawn(UnitType.Archer);
        // Both archer orders are cancelled: the free one returns nothing and the paid one its full
        // price, so only the swordman's cost is missing.
        Assert.Equal(before - CostOf(UnitType.SwordMan), Ally.Meat);
        Game.Advance(20);
        Assert.Equal([UnitType.SwordMan], Ally.Troops.Select(unit => unit.UnitType));
    }

    [Fact]
    public void A_full_army_keeps_its_orders_waiting_until_someone_leaves_dead_or_alive()
    {
        Fight("populationLimit: 2");
        var (first, second) = (Post(Ally, UnitType.SwordMan), Post(Ally, UnitType.SwordMan));
        Ally.HandleDoOrderSpawn(UnitType.SwordMan);
        Game.Advance(10);
        Assert.Equal(1, Ally.GetOrderCount(UnitType.SwordMan));

        // One place is freed by removal and the other by death; both must lower the population and
        // the active count.
        first.Dispose();
        Slay(second);
        Game.Advance(20);
        Assert.Equal(
            (1, 1, 1),
            (Ally.Population, Ally.TroopsWarrior.Count, Battle.AllyStatics.GetUnitActiveCount(UnitType.SwordMan))
        );
        // The spawn count is a running total: two posted and one trained, whatever became of them
        // later.
        Assert.Equal(3, Battle.AllyStatics.GetSpawnUnitCount(UnitType.SwordMan));
    }

    [Fact]
    public void An_enemy_taken_away_alive_scores_nothing_and_leaves_no_strength_behind()
    {
        Fight(stage: "goldBonusPercent: 100, goldBonusMax: 50");
        var strength = Enemy.Strength;
        Post(Enemy, UnitType.Warrior).Dispose();
        Assert.Equal((0, 0, strength), (Battle.Score, Battle.GoldBonus, Enemy.Strength));

        Slay(Post(Enemy, UnitType.Warrior));
        var warrior = Enemy.GetData(UnitType.Warrior);
        // At 100 percent the gold bonus equals the warrior's population, well inside the maximum
        // of 50. Strength returns to its value before the unit appeared.
        Assert.Equal((warrior.Point, warrior.Population, strength), (Battle.Score, Battle.GoldBonus, Enemy.Strength));
    }

    [Fact]
    public void The_seventh_of_a_kind_starts_the_next_row()
    {
        Fight();
        var archers = Enumerable.Range(0, 7).Select(_ => Post(Ally, UnitType.Archer)).ToList();

        // Six stand in a row, two apart along Z from -6: the sixth is at -6 + 5 * 2 = 4, and the
        // seventh returns to -6 with X moved by 2.
        var spots = archers.ConvertAll(unit => Ally.CalculateDefensePosition(unit) - Ally.SpawnPosition);
        Assert.Equal([new(0, 0, -6), new(0, 0, 4), new Vector3(2, 0, -6)], [spots[0], spots[5], spots[6]]);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 2)]
    [InlineData(8, 3)]
    [InlineData(20, 4)]
    public void Wall_archers_stand_in_for_a_sheltering_army(int swordmen, int archers)
    {
        Fight();
        // The limit that the largest case reaches: twenty sheltering swordmen bring four archers
        // and no more.
        Ally.NumberArcherDefenseLimit = 4;
        for (var i = 0; i < swordmen; i++)
            Ally.SpawnUnit(UnitType.SwordMan);

        Press(Key.E);
        Game.Advance(10);
        Assert.Equal(archers, Battle.AllyStatics.GetUnitActiveCount(UnitType.ArcherDefense));

        Press(Key.D);
        Game.Advance(2);
        Assert.Equal(0, Battle.AllyStatics.GetUnitActiveCount(UnitType.ArcherDefense));
    }

    [Fact]
    public void Wall_archers_leave_with_the_last_unit_that_sheltered()
    {
        Fight();
        var swordman = Ally.SpawnUnit(UnitType.SwordMan);
        Press(Key.E);
        Game.AdvanceUntil(() => Battle.AllyStatics.GetUnitActiveCount(UnitType.ArcherDefense) > 0);

        swordman.Dispose();

        // No time is run after the removal, so the archers must leave in the same call.
        Assert.Equal(0, Battle.AllyStatics.GetUnitActiveCount(UnitType.ArcherDefense));
    }

    [Fact]
    public void Food_comes_faster_in_the_second_minute()
    {
        Fight("meat: 0");
        Game.AdvanceUntil(() => Battle.TimePlaying > 62.5f, 70);

        // Starting from no food, 59 ticks bring one each and the three after them two each, giving
        // 65 at 62.5 seconds.
        Assert.Equal(59 + 3 * 2, Ally.Meat);
    }
}
