/*
 * Covers the life of a bullet: an arrow that strikes or lands, its reuse from the pool, and a
 * sphere that tracks units entering and leaving. Arrows are obtained through GamePlayUtils, while
 * the sphere is assembled on a node by hand. Outcomes are gathered by callbacks as the arena clock
 * advances.
 */
using static Bannerkeep.Game.Data.Units.UnitNameType;
using static Bannerkeep.Game.Gameplay.Battle.TeamType;

namespace Bannerkeep.Game.Tests.Gameplay.Units;

public sealed class BulletTests : ArenaTest
{
    // The trail fades where the arrow stopped; the shaft must not hang there with it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_arrow_loses_its_shaft_the_step_it_strikes_or_lands(bool aimedAtEnemy)
    {
        var archer = arena.Plain(Archer_0, Ally);
        // At 6 the dummy stands on the aim point and is struck; at 30 it is out of the way, so the
        // arrow completes its flight.
        arena.Dummy(aimedAtEnemy ? 6 : 30);
        var (hits, landings) = (0, 0);
        var arrow = Assert.IsType<ArrowBullet>(
            GamePlayUtils.GetAndInitBullet(
                BulletNames.Arrow,
                archer.MidPosition,
                new Vector3(6, 0.5f, 0),
                archer,
                onMoveComplete: _ => landings++,
                onTrigger: (shot, _) =>
                {
                    hits++;
                    // The hit callback ends the shot itself, whereas a landing needs no such call.
                    shot.Dispose();
                }
            )
        );
        Assert.True(arrow.IsArrowShown);

        arena.Game.AdvanceUntil(() => hits + landings > 0);

        Assert.Equal((aimedAtEnemy ? 1 : 0, aimedAtEnemy ? 0 : 1), (hits, landings));
        Assert.Equal((false, true), (arrow.IsArrowShown, arrow.Look?.IsActiveInTree));
    }

    [Fact]
    public void A_new_arrow_shows_its_shaft_again()
    {
        var archer = arena.Plain(Archer_0, Ally);
        var first = GamePlayUtils.GetAndInitBullet(BulletNames.Arrow, archer.MidPosition, Vector3.UnitX, archer);
        // The first arrow must be back in the pool before the next request, or that request could
        // not return the same object.
        arena.Game.AdvanceUntil(() => first!.IsPushToPool);

        var second = GamePlayUtils.GetAndInitBullet(BulletNames.Arrow, archer.MidPosition, 9 * Vector3.UnitX, archer);

        Assert.Same(first, second);
        Assert.True(Assert.IsType<ArrowBullet>(second).IsArrowShown);
    }

    [Fact]
    public void A_sphere_reports_every_unit_that_comes_and_goes_whatever_its_side()
    {
        var (owner, friend, foe) = (arena.Plain(Mage_0, Ally), arena.Plain(Warrior_0, Ally, 1), arena.Dummy(-1));
        var node = World.Current.Root.AddChild(new Node());
        node.Add(new Trigger(0.1f));
        var sphere = node.Add(new SphereColliderBullet(new BulletTemplate()) { IsDisposed = false });
        var (entered, left) = (new List<IUnit>(), new List<IUnit>());
        // Data and callbacks are set before Init, in the order the sphere needs them to report the
        // units already standing around it.
        sphere.SetData(Vector3.Zero, 0, 0, owner, null, Vector3.Zero, null, null);
        sphere.SetSphereColliderData(3, 45, entered.Add, left.Add);
        sphere.Init();
        arena.Advance(0.1f);
        foe.DoMoveFlat(new Vector3(-20, 0, 0), 20);
        arena.Advance(1.5f);

        Assert.Equal(3, entered.Count);
        Assert.Subset(new HashSet<IUnit> { owner, friend, foe }, entered.ToHashSet());
        // Only the foe is moved off, so the two units that stay must not be reported as leaving.
        Assert.Equal([foe], left);
    }
}
