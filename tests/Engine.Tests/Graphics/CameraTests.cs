/*
 * Checks that three routes between a ground point and the screen agree for a narrow and a wide
 * aspect: ToViewport, the view and projection matrices, and the ray cast back through the
 * viewport.
 */
namespace Bannerkeep.Engine.Tests.Graphics;

public class CameraTests : WorldTest
{
    [Theory]
    [InlineData(4f / 3)]
    [InlineData(21f / 9)]
    public void A_point_its_ray_and_the_projection_agree(float aspect)
    {
        var camera = Live().Add(new Camera { Aspect = aspect });
        camera.Node.Position = new Vector3(0, 12, 28);
        camera.Node.LookAt(Vector3.Zero);
        var point = new Vector3(6, 0, 3);

        var seen = camera.ToViewport(point);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);

        Assert.True(seen is { X: > 0.5f, Y: > 0.5f }, "+x lies to the right, and nearer ground lower down");
        // Clip space runs from -1 to 1 with y up and the viewport from 0 to 1 with y down, hence
        // the opposite signs.
        Assert.Equal(seen.X, (1 + clip.X / clip.W) / 2, 0.001f);
        Assert.Equal(seen.Y, (1 - clip.Y / clip.W) / 2, 0.001f);
        // A ray without a ground point falls back to the origin, about 6.7 from the point, so a
        // miss fails here too.
        Assert.True(
            Vector3.Distance(point, camera.RayThrough(new Vector2(seen.X, seen.Y)).GroundPoint ?? default) < 0.01f
        );
        Assert.False(camera.Sees(camera.Node.Position - camera.Node.Forward));
    }
}
