/*
 * Checks the scenery of each battlefield by the vertices of its meshes: the walking area must be
 * free of tall things, and the camera must not see where the ground ends. Each place is built by
 * name from Places.Battlefields, and its meshes are taken from its SceneryView.
 */
namespace Bannerkeep.Game.Tests.Art;

public sealed class PlaceTests : IDisposable
{
    readonly World world = new(ContentIndex.Shipped, new Ports(), seed: 1);

    public static TheoryData<string> Battlefields => [.. Places.Battlefields];

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(Battlefields))]
    public void Nothing_stands_where_units_walk(string name)
    {
        var scenery = new Place(name).Require<SceneryView>().Scenery;
        // The walking area reaches 50 to either side and 10.5 in depth from the centre. Ground
        // counts as well as props, so a hill on the field fails too.
        var onField = scenery
            .Ground.Concat(scenery.Props)
            .SelectMany(mesh => mesh.Vertices.ToArray(), (_, vertex) => vertex.Position)
            .Where(point => MathF.Abs(point.X) < 50 && MathF.Abs(point.Z) < 10.5f);

        Assert.DoesNotContain(onField, point => point.Y > 0.6f);
    }

    [Theory]
    [InlineData(4f / 3)]
    [InlineData(21f / 9)]
    public void The_ground_fills_the_view_at_the_end_of_the_cameras_travel(float aspect)
    {
        foreach (var place in Places.Battlefields.Select(name => new Place(name)))
        {
            var camera = place.AddCamera();
            camera.Aspect = aspect;
            // Added to the position AddCamera gave, so the camera stands as far right as its
            // travel allows.
            camera.Node.Position += Vector3.UnitX * ConfigConstants.LimitPositionMap.X;
            var ground = place.Require<SceneryView>().Scenery.Ground;
            var points = ground.SelectMany(mesh => mesh.Vertices.ToArray(), (_, vertex) => vertex.Position).ToList();
            var (right, front) = (points.Max(point => point.X), points.Max(point => point.Z));

            // Vertices within 1 of the right or front edge stand for the end of the ground. If the
            // camera sees one of them, the player would see the ground stop.
            Assert.DoesNotContain(points, point => (point.X > right - 1 || point.Z > front - 1) && camera.Sees(point));
        }
    }
}
