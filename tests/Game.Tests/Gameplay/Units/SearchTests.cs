/*
 * Checks how units are found: the single best target, everything in an area, cone or touch radius,
 * the detection ring's events and a hunter's choice of mine. Units are placed at known distances,
 * mostly along the x axis, and results are compared by identity and often by order. The order of
 * spawning is therefore part of each setup, because it settles ties and decides who takes a place
 * first.
 */
using static Bannerkeep.Game.Data.Units.UnitNameType;
using static Bannerkeep.Game.Gameplay.Battle.TeamType;
using static Bannerkeep.Game.Gameplay.Units.Parts.TargetPriorityType;

namespace Bannerkeep.Game.Tests.Gameplay.Units;

public sealed class SearchTests : ArenaTest
{
    /// <param name="line">In order of spawning: Warrior, Archer or Castle, its x, and "!" if it is being attacked.</param>
    [Theory]
    [InlineData("W5 W-5", Normal, 0)]
    [InlineData("C2 W9", Normal, 1)]
    [InlineData("W9 C2", Normal, 1)]
    [InlineData("W9 C2", AttackAvailable, 0)]
    [InlineData("W6 W4!", Normal, 1)]
    [InlineData("W8 W6 W4!", Normal, 1)]
    [InlineData("W8 W6 W4!", AttackAvailable, 2)]
    [InlineData("W2 A8", Ranger, 1)]
    [InlineData("W7 W2", Ranger, 0)]
    [InlineData("W10", Normal, 0)]
    [InlineData("W11", Normal, -1)]
    public void A_target_is_chosen_by_preference_distance_and_order(
        string line,
        TargetPriorityType priority,
        int chosen
    )
    {
        // The seeker only serves as the attacker of marked enemies; the search itself starts from
        // the origin. In "W5 W-5" the distances tie and the first spawned wins. In "C2 W9" a
        // soldier at 9 is preferred to a castle at 2. In "W8 W6 W4!" Normal passes over the
        // attacked one for the one at 6, while AttackAvailable takes the one at 4.
        var seeker = arena.Plain(Warrior_0, Ally);
        var enemies = line.Split(' ').Select(Place).ToList();

        // The radius of 10 includes its edge, so "W10" is found and "W11" is not. An index of -1
        // makes ElementAtOrDefault return null, which stands for no target.
        Assert.Same(
            enemies.ElementAtOrDefault(chosen),
            arena.Units.Find<DynamicUnit>(Enemy, Vector3.Zero, 10, targetPriority: priority)
        );

        // Turns "W4!" into a warrior at x 4 who is under attack, and "W-5" into one at x -5 who is
        // not.
        DynamicUnit Place(string word)
        {
            var unit = arena.Plain(
                word[0] == 'W' ? Warrior_0
                    : word[0] == 'A' ? Archer_0
                    : Castle_0,
                Enemy,
                int.Parse(word[1..].TrimEnd('!'))
            );
            unit.Attacker = word.EndsWith('!') ? seeker : null;
            return unit;
        }
    }

    [Fact]
    public void An_area_search_keeps_to_its_side_cone_and_limit_and_overlooks_what_cannot_be_hit()
    {
        var (hidden, behind, ahead, further) = (arena.Dummy(1), arena.Dummy(-2), arena.Dummy(3, 1), arena.Dummy(4));
        var camp = arena.Plain(Castle_9, Enemy, 1);
        arena.Plain(Warrior_0, Ally, 1);
        hidden.DoEvade();

        // The point lies 30 up, far beyond the radius of 5, so height must not count in the
        // distance.
        Assert.Equal([behind, ahead, further], UnitManager.Around(Enemy, Vector3.UnitY * 30, 5));
        // The one at (3, 1) is about 18 degrees off the axis and inside the cone. The one at 4 is
        // inside too, but the limit of 1 leaves it out.
        Assert.Equal(
            [ahead],
            arena.Units.FindAll<DynamicUnit>(
                Enemy,
                Vector3.Zero,
                5,
                limitNumber: 1,
                direction: Vector3.UnitX,
                limitAngle: 45
            )
        );
        Assert.Equal(
            [hidden, camp],
            arena.Units.FindAll<DynamicUnit>(Enemy, Vector3.Zero, 1, includeInvalidTarget: true)
        );
        // The result is the unit at x -2, although the one at 4 is farther from the origin.
        Assert.Same(behind, arena.Units.FindFirthest<DynamicUnit>(Enemy));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 2)]
    public void A_search_by_touch_has_no_limit_at_zero(int limit, int found)
    {
        foreach (var x in (float[])[0, 1, 2, 9])
            arena.Dummy(x);

        Assert.Equal(
            found,
            arena.Units.RaycastFindAll<DynamicUnit>(Enemy, Vector3.One, 1.5f, limitNumber: limit).Count
        );
    }

    [Fact]
    public void The_detection_ring_reports_enemies_coming_and_going_and_no_friends()
    {
        var (watcher, friend, enemy) = (
            arena.Plain(Warrior_0, Ally),
            arena.Plain(Warrior_0, Ally, 30),
            arena.Dummy(30)
        );
        var told = new List<(string, IUnit)>();
        watcher.OnUnitInRange += (_, other) => told.Add(("in", other));
        watcher.OnOutRange += (_, other) => told.Add(("out", other));

        // The step from 3 to 4 stays inside the ring and must not report the enemy again. The
        // friend makes the same moves and is never reported.
        foreach (var x in (float[])[3, 4, 30])
        {
            friend.Position = enemy.Position = Vector3.UnitX * x;
            arena.Advance(0.1f);
        }

        Assert.Equal([("in", enemy), ("out", enemy)], told);
    }

    [Fact]
    public void Hunters_fill_their_own_mine_then_the_enemys_and_a_death_frees_a_place()
    {
        var (own, theirs) = (arena.Spawn<FoodMine>(Mine_0, Ally, -20), arena.Spawn<FoodMine>(Mine_1, Enemy, 20));
        var hunters = Enumerable.Range(0, 4).Select(_ => Seeker()).ToList();
        // The own mine takes three hunters, so the fourth goes to the enemy's. ToList makes each
        // one choose before the next is spawned.
        Assert.Equal([own, own, own, theirs], hunters.Select(hunter => hunter.Target));

        hunters[0].Kill();

        Assert.Same(own, Seeker().Target);

        DynamicUnit Seeker()
        {
            var hunter = arena.Plain(Hunter_0, Ally);
            hunter.DoDetectAttack();
            return hunter;
        }
    }
}
