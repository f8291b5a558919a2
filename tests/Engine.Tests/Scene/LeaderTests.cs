/*
 * Checks that a node with a leader, and its children, take over the leader's position but not its
 * rotation, and stay where they are once the leader is cleared.
 */
namespace Bannerkeep.Engine.Tests.Scene;

public class LeaderTests : WorldTest
{
    [Fact]
    public void A_node_and_its_children_keep_up_with_a_leader_until_they_leave_it()
    {
        var leader = World.Root.AddChild(new Node());
        var follower = World.Root.AddChild(new Node { LocalPosition = Vector3.UnitY });
        var child = follower.AddChild(new Node { LocalPosition = Vector3.UnitZ });
        follower.Leader = leader;
        Assert.Equal(new Vector3(0, 1, 1), child.Position);

        (leader.Position, leader.Rotation) = (new Vector3(5, 0, 0), Rotations.Yaw(90));
        // Had the yaw been passed on, the child's z offset would have turned towards x and given
        // (6, 1, 0).
        Assert.Equal(new Vector3(5, 1, 1), child.Position);

        leader.Position = new Vector3(7, 0, 0);
        follower.Leader = null;
        leader.Position = Vector3.Zero;
        Assert.Equal(new Vector3(7, 1, 1), child.Position);
    }
}
