/*
 * Checks that triggers report bodies entering and leaving once each, in a fixed order, while nodes
 * move, switch on and off and change size, and that rays meet bodies in order. Ring and Body build
 * the two sides; Ring writes each report to Journal, which is then compared with an expected list.
 * Nothing is reported until the world steps, so a test arranges its nodes first and steps
 * afterwards. The randomised test keeps a set of names for each ring instead and compares it with
 * a direct overlap query.
 */
namespace Bannerkeep.Engine.Tests.Physics;

public class TriggerTests : WorldTest
{
    const int Units = 11;

    [Fact]
    public void A_trigger_reports_each_coming_and_going_once_in_a_crowd()
    {
        var crowd = Enumerable.Range(0, 150).Select(index => Body($"{index}", x: 10 * index)).ToList();
        var ring = Ring(radius: 2);

        // Placed before the first step, so body 0 at the origin is never touched. Bodies stand 10
        // apart and the reach is 2 + 0.5, so one body is touched at a time.
        ring.Node.Position = crowd[140].Position;
        Steps(3);
        ring.Node.Position = crowd[3].Position;
        Steps(3);

        // In the step that moves the ring, the new entry is reported before the old exit.
        Assert.Equal(["140 in", "3 in", "140 out"], Journal);
    }

    [Fact]
    public void Bodies_are_reported_in_the_order_they_came_wherever_they_have_moved()
    {
        var crowd = Enumerable.Range(0, 130).Select(index => Body($"{index}", x: index)).ToList();
        Steps(2);
        (crowd[0].Position, crowd[129].Position) = (new Vector3(200, 0, 0), new Vector3(-200, 0, 0));
        Steps(5);

        // Radius 250 takes in the two bodies sent to 200 and -200, so position could change the
        // order, yet the order of creation is expected.
        Ring(radius: 250);
        World.Step();

        Assert.Equal(crowd.Select(body => $"{body.Name} in"), Journal);
    }

    [Fact]
    public void A_body_that_takes_over_a_slot_enters_afresh()
    {
        Ring(radius: 2);
        var first = Body("first", x: 1);
        World.Step();

        first.Active = false;
        Body("second", x: 1);
        World.Step();

        // Switching a body off produces no exit report, and its successor at the same place must
        // not be mistaken for it.
        Assert.Equal(["first in", "second in"], Journal);
    }

    [Fact]
    public void A_trigger_that_ends_at_its_first_contact_reports_no_second()
    {
        var arrow = Ring(radius: 1);
        // Ring has already subscribed its journal handler, so the first contact is written down
        // before this one switches the trigger off.
        arrow.Entered += _ => arrow.Node.Active = false;
        Body("front", x: 0);
        Body("behind", x: 0.1f);

        World.Step();

        Assert.Equal(["front in"], Journal);
    }

    [Fact]
    public void A_trigger_remembers_whom_it_holds_when_an_older_one_goes()
    {
        var older = Ring(radius: 1);
        Ring(radius: 1).Node.Position = new Vector3(10, 0, 0);
        Body("with the older", x: 0);
        Body("with the newer", x: 10);
        World.Step();

        // Two steps with the older ring off must bring no new report from the newer one. The older
        // ring forgets its body meanwhile, and so reports it again once it is back on.
        older.Node.Active = false;
        Steps(2);
        older.Node.Active = true;
        World.Step();

        Assert.Equal(["with the older in", "with the newer in", "with the older in"], Journal);
    }

    [Fact]
    public void A_radius_scales_with_its_node()
    {
        Body("far", x: 3.2f);
        var ring = Ring(radius: 2);
        World.Step();
        Assert.Empty(Journal);

        // The body's near edge is at 3.2 - 0.5 = 2.7: beyond radius 2, but within 2 × 1.5 = 3.
        ring.Node.LocalScale = new Vector3(1.5f);
        World.Step();

        Assert.Equal(["far in"], Journal);
    }

    /// <summary>
    /// Runs a fixed random sequence of 60 steps and, after each, compares what every active ring
    /// has reported with what it touches. The seed of 7 makes a failure repeatable as long as the
    /// order of the draws is unchanged.
    /// </summary>
    [Fact]
    public void Rings_hold_just_the_bodies_that_touch_them_as_both_move_come_and_go_and_change_size()
    {
        var dice = new Dice(7);
        var bodies = Enumerable
            .Range(0, 300)
            .Select(index => Body($"{index}", dice.Range(-30f, 30), dice.Range(-15f, 15), 1 + index % 2))
            .ToList();
        // A third of the rings ignore no group, and the others ignore group 1 or 2, the two groups
        // the bodies are split into.
        var rings = Enumerable.Range(0, 62).Select(index => Held(index % 3 == 0 ? null : 1 + index % 2)).ToList();
        var centres = Enumerable.Range(0, 10).Select(_ => Live()).ToList();

        // Most steps move everyone a little, as a battle does; some scatter them, as a fresh wave does.
        Vector3 Moved(Vector3 from, bool scatter) =>
            scatter
                ? new Vector3(dice.Range(-32f, 32), dice.Range(-1f, 1), dice.Range(-17f, 17))
                : from + new Vector3(dice.Range(-0.4f, 0.4f), 0, dice.Range(-0.4f, 0.4f));

        for (var step = 0; step < 60; step++)
        {
            var scatter = step % 10 == 0;
            foreach (var body in bodies)
            {
                body.Node.Position = Moved(body.Node.Position, scatter || dice.Value < 0.02f);
                if (scatter)
                    (body.Radius, body.Height) = (dice.Range(0.3f, 3.5f), dice.Range(0, 4f));
                // The condition flips the state and passes only when the flip switched the body
                // off. No exit is reported for that, so the name is taken out of each set by hand.
                if (dice.Value < 0.05f && (body.Node.Active = !body.Node.Active) is false)
                    foreach (var (_, held) in rings)
                        held.Remove(body.Node.Name);
            }
            foreach (var (ring, held) in rings)
            {
                // A ring that is switched off forgets its bodies without reporting them, so its
                // set starts empty again.
                if (dice.Value < 0.05f && (ring.Node.Active = !ring.Node.Active) is false)
                    held.Clear();
                ring.Node.Position = Moved(ring.Node.Position, scatter || dice.Value < 0.05f);
                if (scatter)
                    (ring.Radius, ring.Around) = (dice.Range(0.2f, 12), dice.Value < 0.2f ? dice.Pick(centres) : null);
            }
            foreach (var centre in centres)
                centre.Position = Moved(centre.Position, scatter);
            World.Step();

            foreach (var (ring, held) in rings.Where(ring => ring.Trigger.Node.Active))
            {
                // A ring with Around set is measured from that node instead of its own. Radius is
                // used unscaled, which holds because no node is scaled in this test. Overlap knows
                // nothing of a ring's ignored group, so that filter is applied here.
                var touching = World
                    .Triggers.Overlap((ring.Around ?? ring.Node).Position, ring.Radius)
                    .Where(body => body.Group != ring.IgnoredGroup);
                // Both sides are sorted, because the set keeps no order and the test is about
                // membership alone.
                Assert.Equal(touching.Select(body => body.Node.Name).Order(), held.Order());
            }
        }
    }

    [Fact]
    public void A_ray_meets_bodies_nearest_first_within_its_reach()
    {
        Body("out of reach", x: 60);
        Body("far", x: 20);
        Body("near", x: 10);
        // One unit to the side is more than the body's radius of 0.5, so the ray passes it.
        Body("aside", x: 15).Position += Vector3.UnitZ;

        var hits = World.Triggers.Cast(new Ray(Vector3.UnitY, Vector3.UnitX), reach: 50, Units);

        Assert.Equal(["near", "far"], hits.Select(hit => hit.Node.Name));
    }

    Node Body(string name, float x)
    {
        var body = Live(name);
        body.Position = new Vector3(x, 0, 0);
        return body.Add(new Collider(Units, radius: 0.5f, height: 2)).Node;
    }

    /// <summary>
    /// Returns the collider rather than the node, because the randomised test changes its radius
    /// and height.
    /// </summary>
    Collider Body(string name, float x, float z, int group)
    {
        var body = Live(name);
        body.Position = new Vector3(x, 0, z);
        return body.Add(new Collider(Units, radius: 1, height: 2) { Group = group });
    }

    /// <summary>A ring, and the names of those that it has reported inside and not yet out.</summary>
    (Trigger Trigger, HashSet<string> Held) Held(int? ignoredGroup)
    {
        var ring = Live().Add(new Trigger(1) { IgnoredGroup = ignoredGroup });
        var held = new HashSet<string>();
        // Add and Remove return false when nothing changes, so a repeated entry, or an exit
        // without an entry, fails the assertion.
        ring.Entered += other => Assert.True(held.Add(other.Node.Name));
        ring.Exited += other => Assert.True(held.Remove(other.Node.Name));
        return (ring, held);
    }

    Trigger Ring(float radius)
    {
        var ring = Live().Add(new Trigger(radius));
        ring.Entered += other => Journal.Add($"{other.Node.Name} in");
        ring.Exited += other => Journal.Add($"{other.Node.Name} out");
        return ring;
    }
}
