/*
 * Builds its canvases one at a time as Pages is enumerated: one for each of the three sets, then
 * three for each battlefield, with the camera moved to x -35, 0 and 35. Castle puts a figure in
 * team colours at either end of a battlefield, and Page joins a place, its camera and the view of
 * that camera in one canvas.
 */
namespace Bannerkeep.Tools.Gallery;

/// <summary>Pictures of every set, and of every battlefield at both ends and in the middle.</summary>
public static class MapSheets
{
    const float CastleDistance = 35;
    const float FacingRight = 90;

    static readonly (string Name, float X)[] Stops =
    [
        ("left", -CastleDistance),
        ("middle", 0),
        ("right", CastleDistance),
    ];

    public static IEnumerable<Canvas> Pages()
    {
        foreach (var set in new[] { Places.Title(), Places.Camp(), Places.HeroStage() })
            yield return Page($"map_{set.Name}", set, cameraX: 0);

        foreach (var name in Places.Battlefields)
        foreach (var (stop, x) in Stops)
        {
            // Built anew for each stop, since Page adds the place to a canvas of its own.
            var field = new Place(name);
            field.AddChild(Castle(side: -1, TeamColors.Player));
            field.AddChild(Castle(side: 1, TeamColors.Enemy));
            yield return Page($"map_{name}_{stop}", field, x);
        }
    }

    /// <summary>A page that a place fills, seen from its own viewpoint but for x.</summary>
    public static Canvas Page(string name, Place place, float cameraX)
    {
        var page = new Canvas { Name = name, SortingOrder = int.MaxValue };
        var camera = page.AddChild(place).AddCamera();
        camera.Node.LocalPosition += Vector3.UnitX * cameraX;
        page.AddChild(new CameraView(camera) { Anchor = Anchor.Fill });
        return page;
    }

    /// <summary>
    /// Expects a side of -1 or 1: -1 gives x -35 and yaw 90, 1 gives x 35 and yaw -90.
    /// </summary>
    static Figure Castle(int side, Color team)
    {
        var castle = Figure.Create("Castle_0");
        (castle.LocalPosition, castle.LocalRotation) = (
            Vector3.UnitX * side * CastleDistance,
            Rotations.Yaw(-side * FacingRight)
        );
        castle.TeamColor = team;
        return castle;
    }
}
