using Bannerkeep.Desktop.Rendering.Scene;

namespace Bannerkeep.Desktop.Tests.Rendering;

public sealed class GroundFloorTests
{
    /// <summary>Level ground from -20 to 20 either way, but for a hole from 12 to 15 along x; and a mound up to 1.</summary>
    static readonly GroundFloor Floor = GroundFloor.Of(
        new Scenery([Square(-20, 12, -20, 20, 0), Square(15, 20, -20, 20, 0), Square(-19, -17, 17, 19, 1)], [], [])
    );

    static readonly Vector3 Eye = new(0, 12, 25);

    [Theory]
    [InlineData(0, -3, -2, true)]
    [InlineData(0, -3, 0.1f, false)] // Its head is out.
    [InlineData(-10, -1.5f, -1, true)]
    [InlineData(-19, -3, -2, false)] // Too near the edge of the ground.
    [InlineData(13, -3, -2, false)] // In the hole.
    [InlineData(8, -2, -1.5f, false)] // Seen through the hole.
    [InlineData(30, -3, -2, false)]
    public void A_sunken_box_is_hidden_only_where_unbroken_ground_covers_every_line_of_sight(
        float x,
        float bottom,
        float top,
        bool hidden
    )
    {
        var box = new Bounds(new Vector3(x - 0.5f, bottom, -0.5f), new Vector3(x + 0.5f, top, 0.5f));

        Assert.Equal(hidden, Floor.Hides(box, Eye));
    }

    [Fact]
    public void Nothing_is_hidden_from_an_eye_below_the_ground()
    {
        var box = new Bounds(new Vector3(-0.5f, -3, -0.5f), new Vector3(0.5f, -2, 0.5f));

        Assert.False(Floor.Hides(box, new Vector3(0, 0.5f, 25)));
    }

    static Mesh Square(float left, float right, float back, float front, float height)
    {
        Vertex Corner(float x, float z) => new(new Vector3(x, height, z), Vector3.UnitY, Vector3.One, 0, Surface.Plain);
        return new Mesh(
            [Corner(left, back), Corner(left, front), Corner(right, front), Corner(right, back)],
            [0, 1, 2, 0, 2, 3],
            6
        );
    }
}
