using Bannerkeep.Desktop.Rendering.Scene;

namespace Bannerkeep.Desktop.Tests.Rendering;

public sealed class BoneBoxesTests
{
    /// <summary>Sees from -1 to 1 across and up, looking down -z.</summary>
    static readonly Matrix4x4 View = Matrix4x4.CreateOrthographic(2, 2, 0.1f, 10);

    /// <summary>A body on bone 0 and a flag on bone 1 that the wind moves by up to 0.6 along x.</summary>
    static readonly Mesh Standard = new(
        [
            new Vertex(Vector3.Zero, Vector3.UnitY, Vector3.One, 0, Surface.Plain),
            new Vertex(Vector3.UnitY, Vector3.UnitY, Vector3.One, 0, Surface.Plain),
            new Vertex(Vector3.Zero, Vector3.UnitY, Vector3.One, 1, Surface.Plain, Flutter: 0.5f),
        ],
        [0, 1, 2],
        3
    );

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(5, 5, false)]
    [InlineData(5, 0, true)] // Only the flag is raised into view.
    [InlineData(5, 1.5f, true)] // The wind may blow the flag in.
    [InlineData(5, 1.8f, false)]
    [InlineData(-5, 5, false)]
    public void A_figure_shows_if_any_of_its_posed_parts_may(float bodyX, float flagX, bool shows)
    {
        Matrix4x4[] bones = [Matrix4x4.CreateTranslation(bodyX, 0, -1), Matrix4x4.CreateTranslation(flagX, 0, -1)];

        Assert.Equal(shows, BoneBoxes.MayShow(Standard, bones, View));
    }
}
